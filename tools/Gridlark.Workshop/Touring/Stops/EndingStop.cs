/*
 * Plays the ending from start to finish and photographs it on the way: the title, the office
 * scene, the climb, the end screen and the title again. Timing is the whole script. Visit waits
 * for a game state wherever the game moves on by itself, then runs a fixed time to reach the
 * wanted moment. The local functions Next and Climb hold the two repeated inputs, so changing a
 * count or a delay shifts every later picture.
 */
using Gridlark.Content.Flow;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Input;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>The Management's office, the climb through the credits, the end screen and the street with the credits behind it.</summary>
internal sealed class EndingStop : ITourStop
{
    public string Name => "ending";

    public void Visit(Tourist tourist)
    {
        var host = tourist.Host;
        var game = GameDriver.LaunchBare(host).Open(GameScenes.Title);
        host.Run(1);
        tourist.Snap("title-before-the-credits");

        game.Close(GameScenes.Title).Open(GameScenes.Ending);
        host.Run(1.6f);
        tourist.Snap("office");

        Next(3);
        tourist.Snap("feet");
        Next(5);
        tourist.Snap("push");
        // This beat is answered with the right arrow instead of Space, so it can't go through
        // Next.
        host.Keyboard.Tap(Key.RightArrow);
        host.Run(0.9f);
        tourist.Snap("valve");
        host.Run(1.5f);
        Next(2);
        tourist.Snap("weeping");
        Next(3);
        host.Run(1.6f);
        tourist.Snap("ladder");

        // Fixed delays count from the moment the state is reached, not from the last key press.
        game.WaitFor(Game.GameStateType.EndingCredits);
        host.Run(2.3f);
        tourist.Snap("foot-of-the-ladder");
        Climb(9);
        tourist.Snap("credits");
        Climb(12);
        tourist.Snap("more-credits");
        Climb(8);
        tourist.Snap("near-the-top");
        host.Keyboard.Tap(Key.UpArrow);
        host.Run(0.45f);
        host.Keyboard.Tap(Key.UpArrow);
        host.Run(0.6f);
        tourist.Snap("out");

        game.WaitFor(Game.GameStateType.InGameCredits);
        host.Run(1.5f);
        tourist.Snap("the-end");
        host.Keyboard.Tap(Key.Space);
        game.WaitFor(Game.GameStateType.TitleScreen);
        host.Run(2.2f);
        tourist.Snap("bin-bursting");
        host.Run(2);
        tourist.Snap("title-after-the-credits");

        void Next(int lines)
        {
            for (var line = 0; line < lines; line++)
            {
                host.Keyboard.Tap(Key.Space);
                host.Run(0.6f);
            }
        }

        void Climb(int rungs)
        {
            host.Keyboard.Hold(Key.UpArrow);
            // Climb(9) holds the key for 9 * 0.4 + 0.05 = 3.65 seconds; the extra 0.05 carries the
            // hold just past the last multiple of 0.4.
            host.Run(rungs * 0.4f + 0.05f);
            host.Keyboard.Release(Key.UpArrow);
            host.Run(0.5f);
        }
    }
}
