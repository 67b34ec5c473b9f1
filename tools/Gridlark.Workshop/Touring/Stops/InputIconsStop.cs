/*
 * Lays out icon sheets, a cursor and a line of prompts on one board, then starts a swipe and takes
 * a single picture of it all. Input is simulated while the board is being built, so the order of
 * the steps decides what the picture shows.
 */
using Gridlark.Content.Input;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraTools.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>Every key, button and gesture, a line of text with prompts in it, and the swipe indicator in the middle of a swipe.</summary>
internal sealed class InputIconsStop : ITourStop
{
    private static readonly string[] Sheets =
        ["keys", "pointer", "pad", "pad-xbox", "pad-playstation", "pad-nintendo", "pad-steam", "pad-generic"];

    public string Name => "input-icons";

    public void Visit(Tourist tourist)
    {
        tourist.AddCamera(13, 7.3f).Background = Colour.Hex("#3b2380");
        var board = SceneObject.Spawn(InputHub.Build()).AddChild("Icons");
        InputHub.AddSwipes(board);

        for (int row = 0; row < Sheets.Length; row++)
        {
            var sprites = Sprites.InSheet($"icons/{Sheets[row]}");
            // One row per sheet: row 0 sits at y = 3 and row 7 at 3 - 4.9 = -1.9, which leaves the
            // hints at -2.9 clear.
            for (int column = 0; column < sprites.Length; column++)
                board.AddChild("Icon").At(column * 0.63f - 6, 3 - row * 0.7f).Add(new SpriteView { Sprite = sprites[column] });
        }

        board.AddChild("Cursor").At(2, 0).Add(new SpriteView { Sprite = Icons.Cursor });
        tourist.Host.Step();
        // A key is the latest input when the prompts are resolved. The text is fixed from then on,
        // so the touch below doesn't change it.
        tourist.Host.Keyboard.Tap(Key.A);
        InputManager.TryProcessActions("{action_move} Move   {action_undo} Undo   {action_pause} Pause", out string hints);
        board.AddChild("Hints").At(0, -2.9f).Add(new TextLabel { Text = hints, Size = 0.3f });

        var start = new Vector2(App.Display.Size.X * 0.8f, App.Display.Size.Y * 0.4f);
        // The finger is never lifted, which keeps the swipe under way. At 1920x1080 it goes from
        // (1536, 432) to (1636, 432).
        tourist.Host.Touchscreen.Hold(start);
        tourist.Host.Touchscreen.MoveTo(start + new Vector2(100, 0));
        tourist.Host.Run(0.4f);
        tourist.Snap();
    }
}
