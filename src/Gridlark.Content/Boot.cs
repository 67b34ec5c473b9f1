using Gridlark.Content.Flow;
using Gridlark.Content.Looks;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraSave;

namespace Gridlark.Content;

/// <summary>How every host begins the game in a new world.</summary>
public static class Boot
{
    internal static BootOptions Options { get; private set; } = new();

    /// <summary>Sets the world up for the game's content, without loading a scene.</summary>
    public static void Prepare()
    {
        if (Scenes.BuildList.Count > 0)
            return;

        Stage.Current.DefineLayers(SortingLayers.BackToFront);
        AssetLibrary.Add(NuvraSaveSettings.ResourcePath, new NuvraSaveSettings { encryptionKey = "NotOnTheList-NotTonight!!" });
        Scenes.Register(GameScenes.BuildList);
    }

    public static void Start(BootOptions? options = null)
    {
        Options = options ?? new BootOptions();
        Prepare();
        Scenes.Load((Options.ShowsSplash ? GameScenes.Splash : GameScenes.Main).sceneName);
    }
}
