using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Gridlark.GameState;

/// <summary>Met while none of some scenes is waiting to load.</summary>
public sealed class ScenesSettledCondition : Component, ICondition
{
    public SceneSO[] scenes = [];

    /// <summary>Also unmet while the loading screen is up, when a change of place may still have scenes to close.</summary>
    public bool untilLoadingEnds;

    public bool conditionMet => !(untilLoadingEnds && LoadingControl.IsLoading) && !Array.Exists(scenes, static scene => scene.SceneIsLoading);
}
