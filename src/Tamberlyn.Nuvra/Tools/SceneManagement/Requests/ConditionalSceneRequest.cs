using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>A load or unload that does nothing unless the <see cref="ICondition"/> on its object, if there is one, is met.</summary>
public abstract class ConditionalSceneRequest : Component
{
    private ICondition? loadCondition;

    public bool hasCondition => loadCondition is not null;

    protected bool IsAllowed => loadCondition is not { conditionMet: false };

    protected override void OnCreate() => loadCondition = Get<ICondition>();
}
