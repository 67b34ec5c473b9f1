/*
 * Drives the grid cursor with a scripted gamepad and checks which cell it points at. The
 * constructor adds one control with two cursors and hands it to both the grid and the pieces, so
 * that they share it. Tests load a board, tilt the stick for some steps and read the coordinates,
 * the hovered cell or the taps.
 */
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraGrid.Tests;

public sealed class CursorTests : BoardTest
{
    private readonly ControllerGridControl _control;
    private readonly ScriptedGamepad _pad;

    public CursorTests()
    {
        _pad = Host.PlugInGamepad();
        _control = Grid._controllerGridControl = Pieces.controllerGridControl = Grid.Owner.Add(new ControllerGridControl
        {
            useCursors = true,
            inputActions = Kit.Actions,
            cursors = [Cursor(), Cursor()],
        });
    }

    [Theory]
    [InlineData(true, 1, 0.2f, 3, 1)]
    [InlineData(true, 1, 1, 2, 1)] // the compass refuses a diagonal
    [InlineData(false, 1, 1, 3, 2)]
    [InlineData(true, 0.6f, 0, 2, 1)] // too slight
    [InlineData(true, -1, 0, 2, 1)] // the game's veto
    public void The_cursor_starts_in_the_middle_and_follows_the_stick(bool compass, float x, float y, int cellX, int cellY)
    {
        _control.useCompassDirections = compass;
        Load(Kit.Level("...../.#.../....."));
        // This first tilt does not shift the cursor: where the second tilt is refused, the middle
        // cell (2, 1) is still expected.
        _pad.Tilt(new Vector2(0, -1));
        Step(2);
        _pad.Tilt(Vector2.Zero);
        Step(2);
        _pad.Tilt(new Vector2(x, y));
        // Long enough for the cursor's 0.1 second glide to end, so its position can be compared
        // with the cell's.
        Run(0.3f);
        Assert.Equal(new Coords(cellX, cellY), _control.currentCoords);
        Assert.Equal(CellAt(cellX, cellY).Transform.Position, ControllerGridControl.cursorPosition);
        Assert.Equal([CellAt(cellX, cellY)], Grid.AllCells.Where(cell => cell.IsHovering));
    }

    /// <summary>
    /// From the middle of nine cells the cursor jumps to the 'a' at 7, where E taps it. No
    /// selectable piece lies ahead after that, and the next repeat goes to the plain cell 8.
    /// </summary>
    [Fact]
    public void A_held_stick_repeats_jumping_to_selectable_pieces_and_select_taps_the_cell()
    {
        (_control.checkAlongAxisForAvailableSelection, _control.cellsTypesForSelection) = (true, [Kit['a'].puzzlePieceID]);
        Load(".......a.");
        _pad.Tilt(Vector2.UnitX);
        Run(0.4f);
        Host.Keyboard.Tap(Key.E);
        Run(0.2f);
        Assert.Equal([new Coords(7, 0)], Pieces.Tapped);
        Assert.Equal(new Coords(8, 0), _control.currentCoords);
    }

    [Fact]
    public void Holding_the_switch_points_at_the_upper_layer()
    {
        Load(Kit.Level(".../.../...", "a#/##"));
        // The coordinates of interest count for one switch, even though that cell is closed. The
        // next switch goes to (0, 1), the one open cell above.
        _control.SetCoordsOfInterest(new Coords(1, 0, 1));
        Assert.Equal(new Coords(1, 0, 1), WhileSwitched());
        Assert.Equal(new Coords(0, 1, 1), WhileSwitched());
        Assert.Equal(0, _control.currentCoords._gridID);
    }

    private ControllerGridCursor Cursor() =>
        Grid.Owner.AddChild("cursor").Add(new ControllerGridCursor { useLerp = true, lerpDuration = 0.1f });

    private Coords WhileSwitched()
    {
        Host.Keyboard.Hold(Key.LeftShift);
        Step(2);
        // Read while the key is down, because letting go returns the cursor to the base layer.
        var coords = _control.currentCoords;
        Host.Keyboard.Release(Key.LeftShift);
        Step(2);
        return coords;
    }
}
