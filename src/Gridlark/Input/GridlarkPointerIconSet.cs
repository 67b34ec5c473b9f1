using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Input;

/// <summary>The pictures of the game's gestures, for the mouse or for touch.</summary>
public sealed class GridlarkPointerIconSet : PointerIconSet
{
    public Sprite? moveIcon;
    public Sprite? undoIcon;
    public Sprite? selectIcon;
    public Sprite? backIcon;
}
