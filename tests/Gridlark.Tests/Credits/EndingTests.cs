/*
 * Plays the whole ending in one run: the last room, the conversation, the ladder, the end screen
 * and the title. Sounds and game states are collected along the way and checked at the stage where
 * they matter. The stages depend on each other, because each waits for the state that the one
 * before leads to.
 */
using Gridlark.Audio;
using Gridlark.Content.Campaign;
using Gridlark.Content.Audio;
using Gridlark.Credits;
using Gridlark.GameState;
using Gridlark.Tests.Playing;
using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.Input;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Tests.Credits;

public sealed class EndingTests : RecordTest
{
    [Fact]
    public void TheLastRoomLeadsByPlayThroughTheCreditsToATitleDressedForAfterThem()
    {
        List<string> heard = [];
        List<Game.GameStateType> states = [];
        Game.gameStateChanged += (_, state) => states.Add(state);
        (Rooms[3].PuzzleEventType, Rooms[3]._triggerVentSlideAnimationUponCompletion) = (PuzzleEventTypes.EndOfGame, true);
        // The room is marked as the game's last, with the vent slide, before it is entered.
        Enter(3);
        // Attached after the room is entered, so the list starts with the sounds of the final
        // move.
        Host.World.Audio.ClipStarted += clip => heard.Add(clip.Name);
        Driver.Play("R");

        Driver.Game.WaitFor(Game.GameStateType.Ending);
        Assert.False(PostCreditsManager.PostCredits);
        Assert.True(Array.Find(ClubAchievements.Anywhere.allAchievements, badge => badge.id == "lights-on")!.IsComplete());
        var talk = Scenes.Find<EndingConversation>()!;
        while (Game.CurrentStateType == Game.GameStateType.Ending)
        {
            // The conversation sometimes waits for a push to the right and otherwise moves on with
            // Space. Tapping the wrong key for the moment could leave this loop running.
            Host.Keyboard.Tap(talk.WaitingForPush ? Key.RightArrow : Key.Space);
            Run(0.5f);
        }

        Assert.Contains("sfx_valve_turn", heard);
        Assert.Contains(heard, clip => clip.StartsWith("sfx_voice_management", StringComparison.Ordinal));
        Driver.Game.WaitFor(Game.GameStateType.EndingCredits);
        // The key stays down for the whole climb, since each rung takes one more step.
        Host.Keyboard.Hold(Key.W);
        Driver.Game.WaitFor(Game.GameStateType.InGameCredits);
        Host.Keyboard.Release(Key.W);
        Assert.True(PostCreditsManager.PostCredits);
        Assert.Contains("sfx_ladder_step", heard);

        // At the top of the ladder the ending's music has given way to the club's.
        Assert.Equal(Decibels.Silence, EndingMixer.Shared.Mixer.GetLevel(MixerLevels.EndingMasterVolume), tolerance: 1);
        // The club stops at -8 here and not at full level.
        Assert.Equal(-8, ClubMixer.Shared.Mixer.GetLevel(MixerLevels.DiageticMusicVol), tolerance: 1);

        // The end screen ignores input for its first second, so an earlier Enter would be lost.
        Run(1.2f);
        Host.Keyboard.Tap(Key.Enter);
        Driver.Game.WaitFor(Game.GameStateType.TitleScreen);
        Run(3);

        // States announced before the final move are skipped. From there on the order must match
        // exactly, with nothing extra or repeated.
        Assert.Equal(
            [Game.GameStateType.PuzzleTransition, Game.GameStateType.Ending, Game.GameStateType.EndingCredits,
                Game.GameStateType.InGameCredits, Game.GameStateType.TitleScreen],
            states.SkipWhile(state => state != Game.GameStateType.PuzzleTransition));
        Assert.Contains("sfx_bin_impact_bang", heard);
        // The room, credits and end screen must all have been unloaded on the way.
        Assert.Equal(["Main", "Title"], Scenes.Open.Select(scene => scene.Name));
    }
}
