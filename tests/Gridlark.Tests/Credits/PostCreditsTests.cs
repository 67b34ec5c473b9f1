/*
 * Checks the flag that remembers whether the credits were reached, and the set dressing that
 * depends on it. The flag is saved as JSON in the host's data folder and read when the game
 * launches, so tests write the file first and launch afterwards. The dressing chooses its events
 * from the flag together with the state the game came from, and holds back until the save has been
 * read.
 */
using Gridlark.Credits;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using static Gridlark.GameState.Game.GameStateType;

namespace Gridlark.Tests.Credits;

public sealed class PostCreditsTests : WorldTest
{
    private string SaveFile => Path.Join(Host.DataFolder, "NuvraSave", "PostCredits", "PostCreditsSave.json");

    /// <summary>
    /// With the flag set, coming from InGameCredits switches on the events object, while the other
    /// two states call the launched event instead. "post" comes first in both cases.
    /// </summary>
    [Theory]
    [InlineData(null, None, "pre", false)] // a fresh save is written at once, as it stands
    [InlineData("""{"PostCredits":false}""", InGameCredits, "pre", false)]
    [InlineData("""{"PostCredits":true}""", InGameCredits, "post events", true)]
    [InlineData("""{"PostCredits":true}""", Game.GameStateType.MainMenu, "post launched", true)]
    [InlineData("""{"PostCredits":true}""", EndingCredits, "post launched", true)]
    public void TheSavedFlagPicksTheDressing(string? saved, Game.GameStateType previous, string expected, bool flag)
    {
        if (saved is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SaveFile)!);
            File.WriteAllText(SaveFile, saved);
        }

        GameDriver.LaunchBare(Host);
        // Set after the launch and before the dressing is spawned, because the dressing's choice
        // depends on it.
        Game.PreviousStateType = previous;
        List<string> dressed = [];
        // Starts inactive, so "events" is noted only if the dressing switches the object on.
        var events = new SceneObject("events").Inactive();
        var dressing = new SceneObject("dressing").With(new PostCreditsSetDressing
        {
            _onPreCredits = { () => dressed.Add("pre") },
            _onPostCredits = { () => dressed.Add("post") },
            _onPostCreditsGameLauched = { () => dressed.Add("launched") },
            _postCreditEvents = events,
        });
        events.With(new Probe { OnEnabled = () => dressed.Add("events") });
        SceneObject.Spawn(dressing);
        SceneObject.Spawn(events);
        Step(2);

        Assert.Equal(expected, string.Join(' ', dressed));
        Assert.Equal(flag, PostCreditsManager.PostCredits);
        // The file must hold the flag even when there was none before the launch.
        Assert.Contains($"\"PostCredits\":{(flag ? "true" : "false")}", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void ReachingTheCreditsIsRememberedAfterARestart()
    {
        GameDriver.LaunchBare(Host);
        Assert.False(PostCreditsManager.PostCredits);

        Spawn(new SetPostCredits());
        Step();
        Assert.True(PostCreditsManager.PostCredits);

        // The flag must come back from the save, not from what the first run left in memory.
        Restart();
        GameDriver.LaunchBare(Host);
        Assert.True(PostCreditsManager.PostCredits);
    }

    [Fact]
    public void ARecordOfTheWrongKindLeavesTheFlagDownRatherThanMissing()
    {
        GameDriver.LaunchBare(Host);
        // Raised first, so that finding it down afterwards shows the bad record's doing. Raising
        // it again at the end shows that the flag can still be set.
        PostCreditsManager.SetPostCredits(true);

        PostCreditsManager.instance!.ISetAttributes("not a record");
        Assert.False(PostCreditsManager.PostCredits);

        PostCreditsManager.SetPostCredits(true);
        Assert.True(PostCreditsManager.PostCredits);
    }

    [Fact]
    public void TheDressingWaitsForTheSaveToBeRead()
    {
        List<string> dressed = [];
        Spawn(new PostCreditsSetDressing { _onPreCredits = { () => dressed.Add("pre") } });
        // No game has been launched yet, so nothing has read the save, and five steps must pass
        // without any dressing.
        Step(5);
        Assert.Empty(dressed);

        GameDriver.LaunchBare(Host);
        Step();
        Assert.Equal(["pre"], dressed);
    }

    /// <summary>
    /// Reports when its object is enabled, which makes the dressing's activation visible to the
    /// test.
    /// </summary>
    private sealed class Probe : Component
    {
        public Action OnEnabled = () => { };

        protected override void OnEnable() => OnEnabled();
    }
}
