/*
 * Plays through a short made-up campaign and a series of one-room encounters, photographing the
 * player's moves. Show taps a key and hands over to Watch, which steps through the move and
 * decides which frames to save; Meet loads a small room first and then calls Show. The first moves
 * form one continuous playthrough, so each starts where the previous one ended. All moves are
 * played whatever the subject, which only chooses the pictures.
 */
using Gridlark.Content.Rooms;
using Gridlark.GameState;
using Gridlark.Presentation;
using Gridlark.Workshop.Driving;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>
/// The gatecrasher's moves, from a drop to the slide at the end of a record. With a subject ("player/outro") that move is filmed,
/// a picture every few steps; otherwise each has one picture, at its height.
/// </summary>
internal sealed class PlayerStop : ITourStop
{
    private const int FilmFrames = 16;

    public string Name => "player";

    public void Visit(Tourist tourist)
    {
        // The order is the route: finishing one room leads to the next, and the last also serves
        // the vent slide at the end.
        RoomFile[] rooms =
        [
            Room("first", "Room1", "...../@...X/....."),
            Room("secret", "Room1", "......./@a...../.1S...X", "key 1: InvisibileTile_SP_32"),
            Room("prize", "SuperSecretRoom", "..../@.X./....", "sticker: moon"),
            Room("last", "Room1", "@X"),
        ];
        var puzzles = Array.ConvertAll(rooms, room => room.ToPuzzle());
        puzzles[^1].PuzzleEventType = Puzzles.GamePuzzleData.PuzzleEventTypes.EndOfRecord;
        puzzles[^1]._triggerVentSlideAnimationUponCompletion = true;

        var host = tourist.Host;
        var intros = 0;
        // Subscribed before the first room is entered, so that room's intro counts as 1. The waits
        // for 2, 3 and 4 below therefore mean the second, third and fourth rooms.
        PuzzleCameraManager.OnPuzzleIntroSequenceStart += () => intros++;
        var driver = new RoomDriver(GameDriver.LaunchBare(host, GameDriver.WorldOf(puzzles)).Enter(puzzles[0]), rooms[0]);

        // The player starts in column 0 with the exit in column 4. "RR" and the filmed 'R' reach
        // column 3, which leaves exactly one step for "outro".
        Show("run", "RR", 'R', seconds: 0.27f, height: 0.25f);
        Show("outro", "", 'R', seconds: 1.87f, height: 0.45f);
        host.StepUntil(() => intros == 2);
        Watch("drop", seconds: 1.33f, height: 0.56f);
        Show("push", "", 'R', seconds: 0.53f, height: 0.25f);
        Show("undo", "", 'Z', seconds: 0.53f, height: 0.13f);
        // After the undo the player is back in column 0 of the middle row. 'D' leads to the bottom
        // row, the filmed 'R' onto the '1', and the next 'R' onto the 'S'.
        Show("secret-floor", "D", 'R', seconds: 0.53f, height: 0.5f);
        Show("secret-exit", "", 'R', seconds: 1.07f, height: 0.63f);
        host.StepUntil(() => intros == 3);
        Show("sticker", "R", 'R', seconds: 1.87f, height: 0.38f);

        host.StepUntil(() => intros == 4);
        Meet("idle", "..@.X", '!', seconds: 6.4f, height: 0.75f);
        Meet("push-up", "...../..a../..@.X", 'U', seconds: 0.53f, height: 0.25f);
        Meet("push-down", "..@.X/..a../.....", 'D', seconds: 0.53f, height: 0.25f);
        Meet("shoved", "..B.X/.@...", 'U', seconds: 0.8f, height: 0.3f);
        Meet("hugged", "@..RX", 'R', seconds: 1.07f, height: 0.4f);
        Meet("whirled", "@.K.X", 'R', seconds: 0.8f, height: 0.4f);
        Meet("carried", "....HX/...@..", 'U', seconds: 1.07f, height: 0.3f);
        Meet("flung", "@.G..X", 'R', seconds: 1.07f, height: 0.3f);

        // The room is entered through the game and not through the driver's Load, so the driver's
        // Room is set here to keep the two in step.
        driver.Room = rooms[^1];
        driver.Game.Enter(puzzles[^1]);
        driver.Settle().Play("R");
        driver.Game.WaitFor(Game.GameStateType.PuzzleTransition);
        // No key falls between these two: "landing" goes on from the step where "vent" stopped.
        Watch("vent", seconds: 2.8f, height: 0.56f);
        Watch("landing", seconds: 2.4f, height: 0.5f);

        void Show(string move, string approach, char key, float seconds, float height)
        {
            driver.Settle().Play(approach);
            driver.Tap(key);
            Watch(move, seconds, height);
        }

        void Meet(string move, string rows, char key, float seconds, float height)
        {
            driver.Load(Room(move, "Room1", rows)).Host.Run(1);
            Show(move, "", key, seconds, height);
        }

        void Watch(string move, float seconds, float height)
        {
            for (var frame = 1; frame <= FilmFrames; frame++)
            {
                // Splits the move into 16 equal stretches of whole steps. They are run even when
                // nothing is saved, because the next move relies on this one having played out.
                host.Step((int)MathF.Round(seconds * Clock.StepsPerSecond / FilmFrames));
                // A filmed move gives "push-01" to "push-16". Otherwise height picks one frame:
                // 0.45 * 16 = 7.2, so frame 7.
                if (tourist.Subject == move)
                    tourist.Snap($"{move}-{frame:00}");
                else if (tourist.Subject.Length == 0 && frame == (int)MathF.Round(height * FilmFrames))
                    tourist.Snap(move);
            }
        }
    }

    /// <summary>A room named as a player would see it on the HUD: "push-up" is "Push up".</summary>
    private static RoomFile Room(string id, string type, string rows, string header = "") =>
        RoomFile.Parse($"id: {id}\nname: {char.ToUpperInvariant(id[0])}{id[1..].Replace('-', ' ')}\nroom: {type}\n{header}\n---\n{rows.Replace('/', '\n')}");
}
