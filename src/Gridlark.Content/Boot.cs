using Gridlark.Content.Looks;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content;

/// <summary>How every host begins the game in a new world.</summary>
public static class Boot
{
    /// <summary>Sets the world up for the game's content, without loading a scene.</summary>
    public static void Prepare() => Stage.Current.DefineLayers(SortingLayers.BackToFront);

    public static void Start() => Prepare();
}
