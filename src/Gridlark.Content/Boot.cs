using Gridlark.Content.Campaign;
using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Looks;
using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Storage;
using Tamberlyn.Engine.Text;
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

    /// <summary>
    /// Reads what the first scenes build from: the rooms, the art and sound indexes, the actions and the font list. A host may run it
    /// on a worker while it opens its window, as long as nothing else touches the game until it returns; whatever fails here fails
    /// again, and is reported, where a scene first needs it.
    /// </summary>
    public static void Preload()
    {
        _ = Club.World;
        _ = ArtLibrary.Game;
        _ = SoundLibrary.All;
        _ = Actions.Set;
        _ = Fonts.Default;
    }

    public static void Start(BootOptions? options = null)
    {
        Options = options ?? new BootOptions();
        Prepare();
        Scenes.Load((Options.ShowsSplash ? GameScenes.Splash : GameScenes.Main).sceneName);
    }
}
