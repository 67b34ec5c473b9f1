using Tamberlyn.NuvraTools.Utils.Conditions;

namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>Met while some scenes are all open and others are all closed.</summary>
public sealed class LoadSceneCondition : Component, ICondition
{
    public SceneSO[] scenesLoadedConditions = [];
    public SceneSO[] scenesUnLoadedConditions = [];

    public bool conditionMet =>
        Array.TrueForAll(scenesLoadedConditions, static scene => scene.SceneIsLoaded)
        && !Array.Exists(scenesUnLoadedConditions, static scene => scene.SceneIsLoaded);
}
