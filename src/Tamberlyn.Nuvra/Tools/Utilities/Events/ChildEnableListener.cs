namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Tells a parent whenever this child is switched on.</summary>
public sealed class ChildEnableListener : Component
{
    public event Action<ChildEnableListener>? OnChildEnabled;

    protected override void OnEnable() => OnChildEnabled?.Invoke(this);
}
