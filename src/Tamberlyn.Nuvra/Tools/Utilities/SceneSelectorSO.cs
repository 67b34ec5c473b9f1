namespace Tamberlyn.NuvraTools.Utils;

/// <summary>A list of scenes for an editing tool to offer. The game does not read it.</summary>
public sealed class SceneSelectorSO : DataAsset
{
    public SceneEntry[] SceneEntries = [];

    public readonly record struct SceneEntry(string header, string sceneName, string location, int level);
}
