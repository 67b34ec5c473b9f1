using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Gridlark.GameState;

/// <summary>Met while none of some scenes is waiting to load.</summary>
public sealed class ScenesSettledCondition : Component, ICondition
{
    public SceneSO[] scenes = [];

    public bool conditionMet => !Array.Exists(scenes, static scene => scene.SceneIsLoading);
}
