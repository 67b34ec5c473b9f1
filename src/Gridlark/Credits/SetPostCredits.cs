namespace Gridlark.Credits;

/// <summary>Marks the credits as seen when its scene starts.</summary>
public sealed class SetPostCredits : Component
{
    protected override void OnStart() => PostCreditsManager.SetPostCredits(true);
}
