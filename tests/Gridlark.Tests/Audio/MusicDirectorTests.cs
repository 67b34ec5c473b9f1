/*
 * Checks how music and mixer levels answer to game states, record choices, the pause, saved
 * settings and the ending. The constructor launches a bare game, and Enter then announces states
 * to it without opening their screens. Results are read in three ways: from the mixer's snapshot
 * and levels, from the names of the playing clips, and from recorded sound. Waits are set slightly
 * longer than the fades they cover, so changing a fade time can break a test that doesn't mention
 * it.
 */
using Gridlark.Audio;
using Gridlark.Content.Audio;
using Gridlark.GameState;
using Gridlark.Workshop.Driving;
using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSFX;
using static Gridlark.GameState.Game;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Tests.Audio;

public sealed class MusicDirectorTests : WorldTest
{
    public MusicDirectorTests()
    {
        GameDriver.LaunchBare(Host);
        Step(2);
    }

    /// <summary>
    /// Looked up at each use, since a test may replace the world and with it the director.
    /// </summary>
    private static ClubMusic Director => Scenes.Find<ClubMusic>()!;

    private static SoundMixer Club => ClubMixer.Shared.Mixer;

    /// <summary>
    /// Names come in the order of the director's children, and the assertions on two records depend
    /// on that order.
    /// </summary>
    private static string[] Playing =>
        [.. Director.GetAllInChildren<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];

    /// <summary>
    /// The state being left matters as much as the one entered: Puzzles takes 2 s from LevelSelect
    /// but 0.5 s from InGameMenu, and from PuzzleTransition it gets the "Title" snapshot.
    /// </summary>
    [Theory]
    [InlineData(GameStateType.TitleScreen, GameStateType.MainMenu, "Menu", 2f)]
    [InlineData(GameStateType.MainMenu, GameStateType.LevelSelect, "Level select", 2f)]
    [InlineData(GameStateType.LevelSelect, GameStateType.Puzzles, "Gameplay", 2f)]
    [InlineData(GameStateType.Puzzles, GameStateType.InGameMenu, "Menu", 0.3f)]
    [InlineData(GameStateType.InGameMenu, GameStateType.Puzzles, "Gameplay", 0.5f)]
    [InlineData(GameStateType.InGameMenu, GameStateType.LevelSelect, "Level select", 0.5f)]
    [InlineData(GameStateType.PuzzleTransition, GameStateType.Puzzles, "Title", 2f)]
    public void The_mixer_follows_the_game_state(GameStateType from, GameStateType to, string snapshot, float seconds)
    {
        Enter(from, to);
        Assert.Equal((snapshot, seconds), (Club.Snapshot!.Name, Club.TransitionSeconds));
    }

    [Fact]
    public void The_club_is_heard_from_the_first_screen()
    {
        // The constructor has already launched a bare game, so the full launch needs a new world.
        NewWorld();
        GameDriver.Launch(Host);
        Run(3);
        Assert.InRange(Hearing.Record(1).Peak().X, 0.05f, 0.9f);
    }

    [Fact]
    public void Records_cross_fade_and_the_last_choice_wins()
    {
        Director.OnRecordSelected(RoomTypes.Room2, locked: true);
        // Half a second in, the old and the new record must both still be playing.
        Run(0.5f);
        Assert.Equal(["music_main_floor", "music_locked"], Playing);

        Director.OnRecordSelected(RoomTypes.Room4, locked: false);
        // The second choice comes while the first fade is still under way. After 1.1 s both
        // earlier records must have stopped.
        Run(1.1f);
        Assert.Equal(["music_crypt_rave"], Playing);
    }

    [Fact]
    public void The_zine_pauses_the_room_and_gives_it_back_where_it_was()
    {
        Run(3);
        Enter(GameStateType.Zine);
        Run(10);
        Assert.Empty(Playing);

        Enter(GameStateType.MainMenu);
        Assert.Equal(["music_main_floor"], Playing);
        // Music that ran on through the zine would be past 13 s here, and music that started over
        // would be near 0.
        Assert.InRange(Director._roomMusic[RoomTypes.Room1].Time, 3, 4.5f);
    }

    [Fact]
    public void Music_is_open_on_the_floor_muffled_in_pause_and_follows_its_slider_down_to_silence()
    {
        var slider = new ValueSlider { Max = 100 };
        SceneObject.Spawn(new SceneObject().With(new AnchoredRect()).With(slider).With(new AudioVolumeSlider { audioType = AudioType.Music }));
        Enter(GameStateType.InGameMenu, GameStateType.Puzzles);
        Run(1);
        // The test never sets the slider before this, so 50 is the value it takes up by itself on
        // its scale of 100.
        Assert.Equal(50, slider.Value);
        float open = Treble(Hearing.Record(1));

        Enter(GameStateType.InGameMenu);
        // Going from Puzzles to the pause menu takes 0.3 s, so this recording is thrown away to
        // keep the transition out of the measurement.
        Hearing.Record(0.5f);
        Vector2[] paused = Hearing.Record(1);
        // The treble must fall to a tenth while the overall peak stays audible, which tells
        // muffling apart from merely turning the volume down.
        Assert.InRange(Treble(paused), 0, open / 10);
        Assert.InRange(paused.Peak().X, 0.05f, 0.5f);

        slider.Value = 0;
        Assert.Equal(Vector2.Zero, Hearing.SettledPeak());

        // Each differencing tilts the spectrum up by 6 dB an octave.
        static float Treble(Vector2[] frames) => Differences(Differences(frames)).Peak().X;

        static Vector2[] Differences(Vector2[] frames) => [.. frames.Zip(frames[1..], (a, b) => b - a)];
    }

    [Fact]
    public void Chill_music_softens_the_menu_at_once_and_the_floor_in_the_next_run()
    {
        Director.OnChillMusicToggled(true);
        Assert.Same(ClubMixer.Shared.MenuChill, Club.Snapshot);

        // SaveFile() reads Host.DataFolder at each call. The text is therefore taken before
        // NewWorld and put back before the launch that has to load it.
        string saved = File.ReadAllText(SaveFile());
        NewWorld();
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFile())!);
        File.WriteAllText(SaveFile(), saved);
        GameDriver.LaunchBare(Host);
        Step(2);

        Enter(GameStateType.LevelSelect, GameStateType.Puzzles);
        Assert.Same(ClubMixer.Shared.GameplayChill, Club.Snapshot);

        string SaveFile() => Path.Combine(Host.DataFolder, "NuvraSave", "Settings", "MusicSave.json");
    }

    [Fact]
    public void The_ladder_trades_the_ending_for_the_club_and_the_ending_is_heard_again_on_a_second_visit()
    {
        SoundMixer ending = EndingMixer.Shared.Mixer;
        EndScreenAudioHandler handler = SceneObject.Spawn(Soundtrack.Ending()).Require<EndScreenAudioHandler>();
        // Long enough for the ending to have faded the club right down.
        Run(3.1f);
        Assert.Equal(-80, Club.GetLevel(MixerLevels.DiageticMusicVol));

        handler.OnCreditsStart();
        handler.OnLadderPercentChange(0.5f);
        Step();
        // Half way up the ladder each level is half way along its range: the ending between 0 and
        // -80 gives -40, and the club between -80 and -8 gives -44.
        Assert.Equal((-40f, -44f), (ending.GetLevel(MixerLevels.EndingMasterVolume), Club.GetLevel(MixerLevels.DiageticMusicVol)));

        Enter(GameStateType.TitleScreen);
        Run(1.1f);
        Assert.False(handler.Exists());
        Assert.Equal(0, Club.GetLevel(MixerLevels.DiageticMusicVol));

        // The ending's mixer is shared between visits, and the ladder has just turned it down.
        // That level must not carry over to the second visit.
        SceneObject.Spawn(Soundtrack.Ending());
        Run(3.1f);
        Assert.InRange(Hearing.Record(1).Peak().X, 0.05f, 0.5f);
    }

    [Fact]
    public void A_state_starts_its_sound_only_while_that_is_not_already_going()
    {
        int starts = 0;
        Play2DSFX street = Spawn(Sounds.Ambience("amb_title"));
        street.playOnStart = false;
        street.onPlaySound.Add(() => starts++);
        Spawn(new MusicState { musicSFX = street, gameStatesForMusic = [GameStateType.TitleScreen, GameStateType.MainMenu] });

        // LevelSelect isn't in the list and starts nothing, TitleScreen starts the sound, and
        // MainMenu finds it already playing, so the count stays at one.
        Enter(GameStateType.LevelSelect, GameStateType.TitleScreen, GameStateType.MainMenu);
        Assert.Equal(1, starts);
    }

    // Announces states without opening their screens, which have sounds and rooms of their own.
    private static void Enter(params GameStateType[] states)
    {
        Game game = Scenes.Find<Game>()!;
        foreach (GameStateType state in states)
        {
            // Each state replaces the whole list and is announced before the next, so with several
            // arguments the last but one is the state being left.
            game._gameStates = [new(state, scenesLoaded: [])];
            game.CheckScene();
        }
    }
}
