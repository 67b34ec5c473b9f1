/*
 * Loads small hand-written rooms one after another and photographs each as "cast" pictures. Visit
 * first shows the full layout in two room types, then goes through Deeds, and its local function
 * Deed does the work for both: it filters by subject, builds the room text, plays the keys, steps
 * and snaps. One driver is started by the first deed that passes the filter and reused for the
 * rest.
 */
using Gridlark.Content.Rooms;
using Gridlark.Speech;
using Gridlark.Workshop.Driving;

namespace Gridlark.Workshop.Touring.Stops;

/// <summary>Everybody together, healthy and infected, and then each in the middle of what they do.</summary>
internal sealed class CastStop : ITourStop
{
    private const string Everyone = "B.H.K.R.G/........./d.m.w.C.o/.a.e.b.n./@~x_Tq+P*";

    /// <summary>The last key is still playing out, for so many steps, when the picture is taken.</summary>
    private static readonly (string Name, string Room, string Rows, string Keys, int Steps)[] Deeds =
    [
        ("dancer", "Room1", "...../@d..X/.o...", "R", 9),
        ("bouncer", "Room1", "B...X/.@..o", "U", 13),
        ("headbanger", "Room2", "H......X/.@....o.", "U", 24),
        ("skater", "Room2", "....o/@.K.X", "R", 17),
        ("mimes", "Room3", "@...X/ma..o/*..w*", "R", 9),
        ("clown", "Room3", "...*X/@q.C.", "R", 22),
        ("raver", "Room4", "....X/@..Ro", "R", 13),
        ("goth", "Room4", ".....X/@.G..o", "R", 19),
        ("cracked-tile", "Room4", ".~.~X/@~.~o", "RR", 14),
        ("bin", "Room0", "....X/@b..o", "R", 16),
        ("battery", "Room0", "..o.P/@e+..", "R", 25),
        ("button", "Room5", "..T.X/@a_.T/.b..o", "R", 17),
        ("speech", "Room1", "..B...X/@....d./.....o.", "", 20),
    ];

    public string Name => "cast";

    public void Visit(Tourist tourist)
    {
        // Stays null until a deed passes the filter, so the first match starts the game and later
        // ones only load another room into it.
        RoomDriver? game = null;
        foreach (string room in (string[])["Room1", "Room5"])
            Deed((room == "Room5" ? "infected" : "everyone", room, Everyone, "", 60));

        foreach (var deed in Deeds)
            Deed(deed);

        void Deed((string Name, string Room, string Rows, string Keys, int Steps) deed)
        {
            // An empty subject matches everything; "b" picks bouncer, bin, battery and button.
            if (!deed.Name.StartsWith(tourist.Subject, StringComparison.Ordinal))
                return;

            var room = RoomFile.Parse($"id: cast\nname: Who's In Tonight\nroom: {deed.Room}\n---\n{deed.Rows.Replace('/', '\n')}");
            game = game?.Load(room) ?? RoomDriver.Start(tourist.Host, room, decor: true);
            tourist.Host.Run(1.5f);
            // Splits off the last key: "RR" plays "R", then taps 'R' and leaves it 14 steps in. A
            // lone "R" plays an empty string first, and "" skips the block.
            if (deed.Keys is [.. var first, var last])
            {
                game.Play(first);
                game.Tap(last);
            }

            if (deed.Name == "speech")
                Scenes.Find<SpeechBubble>()!.TriggerSpeech();

            tourist.Host.Step(deed.Steps);
            tourist.Snap(deed.Name);
        }
    }
}
