using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Remembers the last object that held the selection, so that a lost selection can be put back.</summary>
public sealed class UISelectionTracker : Singleton<UISelectionTracker>
{
    /// <summary>It may have been hidden since. One that has been destroyed reads as none.</summary>
    public SceneObject? LastSelected
    {
        get => field.IfExists();
        set;
    }

    protected override void OnFrame()
    {
        if (Focus.Selected is { } selected)
            LastSelected = selected;
    }
}
