/*
 * Plays small rooms through a driver and checks when a patron's speech bubble may talk and which
 * voice it is given. Start listens for clip names before the room runs, and Speaks asks a bubble
 * for a line and waits it out. The tests read the names gathered in _heard and the exit events
 * counted in _hatchesOpened.
 */
using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Speech;
using Gridlark.Workshop.Driving;

namespace Gridlark.Tests.Speech;

public sealed class SpeechInRoomTests : WorldTest
{
    private readonly HashSet<string> _heard = [];
    private int _hatchesOpened;

    public SpeechInRoomTests() => Exit.steppedOnExitEvent += _ => _hatchesOpened++;

    [Fact]
    public void NobodySpeaksOnceThePlayerIsOnTheWayOut()
    {
        RoomDriver room = Start("d.@X");
        // A chance of 1 leaves nothing to luck, so a refusal later in the test must come from the
        // state of the room.
        SpeechBubble bubble = Scenes.Find<SpeechBubble>()!;
        (bubble._minimumChance, bubble._chanceIncreasePerAttempt) = (1, 1);

        Assert.True(Speaks(bubble));
        Assert.Contains(_heard, clip => clip.StartsWith("sfx_voice_dancer", StringComparison.Ordinal));
        Assert.Contains(bubble.FullText, (string[])["Mind <color=#FF3D9AFF>the drink!</color>"]);

        room.Tap('R');
        StepUntil(() => RoomDriver.Done);
        Assert.False(Speaks(bubble));

        room.Press('Z'); // an undo takes the player off the exit without a step
        Assert.True(Speaks(bubble));

        room.Tap('R');
        // Waits for the exit event this time, where the first walk waited for Done, so silence is
        // checked at that moment as well.
        StepUntil(() => _hatchesOpened == 1);
        Assert.False(Speaks(bubble));
    }

    [Theory]
    [InlineData("d@B.H.K.R.G.C.m.w", "Room0")]
    [InlineData("d@B.H.K.R.G.C.m.w", "Room5")]
    public void EveryPatronHasABubbleAndAVoice(string rows, string type)
    {
        Start(rows, type);
        var voices = Scenes.FindAll<SpeechBubble>().Select(bubble => bubble.Owner.Get<Tamberlyn.NuvraSFX.Play2DSFX>()!.audioInfo.clipID).ToList();

        // The row of letters puts nine patrons in the room beside the player at @; nine distinct
        // clips mean that no two share a voice.
        Assert.Equal(9, voices.Count);
        if (type == "Room5")
            Assert.All(voices, voice => Assert.Equal("sfx_voice_infected", voice));
        else
            Assert.Equal(9, voices.Distinct().Count());
    }

    // Two requests, since the first may be refused; a refusal then makes the next certain. A line is heard out.
    private bool Speaks(SpeechBubble bubble)
    {
        bubble.TriggerSpeechRandomChance();
        bubble.TriggerSpeechRandomChance();
        if (!SpeechBubble.SpeechShowing)
            return false;

        StepUntil(() => !SpeechBubble.SpeechShowing, bubble._maximumTime + 0.1f);
        return true;
    }

    private RoomDriver Start(string rows, string type = "Room0")
    {
        Host.World.Audio.ClipStarted += clip => _heard.Add(clip.Name);
        var file = RoomFile.Parse($"id: talk\nname: talk\nroom: {type}\n\n---\n{rows}");
        return RoomDriver.Start(Host, file);
    }
}
