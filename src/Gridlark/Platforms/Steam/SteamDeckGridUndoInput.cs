/*
 * Undoes one move on the grid for each press of the chosen button. Every frame it asks the base
 * class for a fresh press, handing over its own last-undo time and minimum spacing, and the base
 * decides whether the press counts.
 */
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraGrid;

namespace Gridlark.Platforms.Steam;

/// <summary>Undoes a move with a button of a Steam Deck.</summary>
public sealed class SteamDeckGridUndoInput() : SteamDeckButtonBase("undo")
{
    /// <summary>The one on the same object unless set.</summary>
    public Nuvra2DGridManager? gridManager;

    public SteamDeckUndoButton steamDeckUndoButton = SteamDeckUndoButton.ButtonEast;
    public float minimumSecondsBetweenUndos = 0.12f;

    /// <summary>
    /// Far enough in the past for the first press to pass: at time 0 the gap is 999 seconds,
    /// against the 0.12 required.
    /// </summary>
    private float _lastUndoTime = -999;

    public enum SteamDeckUndoButton
    {
        ButtonSouth = PadButton.South,
        ButtonEast = PadButton.East,
        ButtonWest = PadButton.West,
        ButtonNorth = PadButton.North,
        LeftShoulder = PadButton.LeftShoulder,
        RightShoulder = PadButton.RightShoulder,
        LeftTrigger = PadButton.LeftTrigger,
        RightTrigger = PadButton.RightTrigger,
        Select = PadButton.Select,
        Start = PadButton.Start,
    }

    /// <summary>
    /// The cast holds because each enum member takes its number from the pad button of the same
    /// meaning.
    /// </summary>
    protected override PadButton Button => (PadButton)steamDeckUndoButton;

    public bool IsSteamDeckUndoPressed() => IsPressed;

    protected override void OnCreate() => gridManager ??= Get<Nuvra2DGridManager>();

    protected override void OnFrame()
    {
        // The grid is tested first, so without one no press is taken and no undo time is recorded.
        if (gridManager.Exists() && TakePress(ref _lastUndoTime, minimumSecondsBetweenUndos))
            gridManager.PerformUndo();
    }
}
