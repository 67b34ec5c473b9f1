/*
 * Builds the two objects that carry the game's looping music. Director makes one source for each
 * entry of RoomSongs, all sent to the club mixer's speakers, and hands them to ClubMusic with both
 * mixers, two volume curves and the club's snapshots. Ending makes two loops on the ending's mixer
 * and hands the same shared mixers to EndScreenAudioHandler. Every source comes from Loop, which
 * uses one address both to find the clip and to name the child object.
 */
using Gridlark.Audio;
using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.Motion;
using static Gridlark.Puzzles.GamePuzzleData;

namespace Gridlark.Content.Audio;

/// <summary>Which song belongs where, and the two persistent objects that play them.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Must be a key of RoomSongs, or the lookup in Director throws.
    /// </summary>
    private const RoomTypes HeardFromTheStreet = RoomTypes.Room1;

    private static readonly Dictionary<RoomTypes, string> RoomSongs = new()
    {
        [RoomTypes.Room0] = "music_stock_room",
        [RoomTypes.Room1] = "music_main_floor",
        [RoomTypes.Room2] = "music_metal_bar",
        [RoomTypes.Room3] = "music_carnival_lounge",
        [RoomTypes.Room4] = "music_crypt_rave",
        [RoomTypes.Room5] = "music_infected_lab",
        [RoomTypes.SecretParty] = "music_secret_party",
        [RoomTypes.SuperSecretRoom] = "music_super_secret",
    };

    // Half the slider is half the gain, as it is for the effects.
    private static readonly (float Slider, float Level)[] SliderLevels =
        [(0, Decibels.Silence), (0.01f, -43), (0.04f, -31), (0.1f, -23), (0.25f, -15), (0.5f, -9), (1, -3)];

    /// <summary>The music director, for the main scene.</summary>
    public static SceneObject Director()
    {
        ClubMixer club = ClubMixer.Shared;
        var root = new SceneObject("Music");
        Dictionary<RoomTypes, SoundSource> rooms = RoomSongs.ToDictionary(song => song.Key, song => ClubLoop(root, song.Value));
        rooms[HeardFromTheStreet].PlayOnEnable = true;

        SoundSource locked = ClubLoop(root, "music_locked");
        // The locked room's loop starts silent, so its volume has to be raised before it can be
        // heard.
        locked.Volume = 0;

        // One table gives both curves. The ending's keeps the decibels; the club's turns them into
        // a share, where silence gives 1 - 1 = 0 and 0 dB would give 1.
        return root.With(new ClubMusic
        {
            _roomMusic = rooms,
            _lockedRoomMusic = locked,
            _audioMixer_ClubMusic = club.Mixer,
            _audioMixer_Ending = EndingMixer.Shared.Mixer,
            _volumeCurve2 = Curve.Straight([.. SliderLevels.Select(point => (point.Slider, 1 - point.Level / Decibels.Silence))]),
            _volumeEndingCurve2 = Curve.Straight(SliderLevels),
            _amSnap_Title = club.Title,
            _amSnap_MainMenu = club.Menu,
            _amSnap_MenuChill = club.MenuChill,
            _amSnap_LevelSelect = club.LevelSelect,
            _amSnap_Gameplay = club.Gameplay,
            _amSnap_GameplayChill = club.GameplayChill,
        });
    }

    /// <summary>The ending's music and pipes, for the ending scene. They play on through the credits.</summary>
    public static SceneObject Ending()
    {
        EndingMixer ending = EndingMixer.Shared;
        var root = new SceneObject("Ending sound");
        // Music and pipes go to separate groups because the ladder snapshot sets a volume and
        // cutoff for the pipes alone.
        Loop(root, "music_ending", ending.Music).PlayOnEnable = true;
        Loop(root, "amb_ending", ending.Pipes).PlayOnEnable = true;

        return root.With(new EndScreenAudioHandler
        {
            _musicTitleSnapshot = ClubMixer.Shared.Title,
            _endingSceneSnapshot = ending.Scene,
            _ladderSceneSnapshot = ending.Ladder,
            _clubMusicMixer = ClubMixer.Shared.Mixer,
            _endingMixer = ending.Mixer,
        });
    }

    /// <summary>
    /// Adds the beat length, 60 / 120 = 0.5 seconds, which the ending's loops go without.
    /// </summary>
    private static SoundSource ClubLoop(SceneObject root, string song)
    {
        SoundSource source = Loop(root, song, ClubMixer.Shared.Speakers);
        source.BeatSeconds = Tempo.BeatSeconds;
        return source;
    }

    private static SoundSource Loop(SceneObject root, string address, MixerGroup output) =>
        root.AddChild(address).Add(new SoundSource { Clip = SoundLibrary.Get(address), Output = output, Loop = true });
}
