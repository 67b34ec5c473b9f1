/*
 * Keeps one looping source per room type, and one for locked rooms, and fades between them. Each
 * choice of room ends in CrossFadeTo, which gives every source its own fade through
 * LerpMusicVolume. _volumeLerpRoutines holds the running fade of each source.
 */
using Gridlark.Puzzles;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Audio;

// Which loop plays.
public sealed partial class ClubMusic
{
    private const float CrossFadeSeconds = 1;

    public Dictionary<GamePuzzleData.RoomTypes, SoundSource> _roomMusic = [];
    public required SoundSource _lockedRoomMusic;
    public float targetMaxVolume = 1;

    private readonly Dictionary<SoundSource, Routine> _volumeLerpRoutines = [];
    private readonly List<SoundSource> _pausedForZine = [];
    private bool _musicPausedForZine;

    public void OnRecordSelected(GamePuzzleData.RoomTypes room, bool locked)
    {
        if (locked)
            SetToLockedMusic();
        else
            SetMusicByRoomType(room);
    }

    /// <summary>
    /// A room type with no entry gives null, which matches no source, so all the loops fade out.
    /// </summary>
    public void SetMusicByRoomType(GamePuzzleData.RoomTypes room) => CrossFadeTo(_roomMusic.GetValueOrDefault(room));

    public void SetToLockedMusic() => CrossFadeTo(_lockedRoomMusic);

    /// <summary>Replaces any fade on the source. A stopped source starts if it is to be heard, and a source faded to 0 stops.</summary>
    public void LerpMusicVolume(SoundSource source, float target, float duration)
    {
        // The old fade has to stop first, or two routines would write the same volume on each
        // frame.
        if (_volumeLerpRoutines.Remove(source, out Routine? running))
            StopRoutine(running);

        if (source.Exists())
            _volumeLerpRoutines[source] = StartRoutine(FadeSource(source, target, duration));
    }

    public void PauseMusicForZine()
    {
        if (_musicPausedForZine)
            return;

        _musicPausedForZine = true;
        // Remembers just the loops that were sounding, so that resuming does not wake the others.
        _pausedForZine.AddRange(_roomMusic.Values.Where(source => source.Exists() && source.IsPlaying));
        _pausedForZine.ForEach(source => source.Pause());
    }

    public void ResumeMusicAfterZine()
    {
        _pausedForZine.ForEach(source => source.IfExists()?.Resume());
        _pausedForZine.Clear();
        _musicPausedForZine = false;
    }

    private void CrossFadeTo(SoundSource? chosen)
    {
        foreach (SoundSource source in _roomMusic.Values.Append(_lockedRoomMusic))
            LerpMusicVolume(source, source == chosen ? targetMaxVolume : 0, CrossFadeSeconds);
    }

    private IEnumerator<Wait> FadeSource(SoundSource source, float target, float duration)
    {
        if (!source.IsPlaying && target > 0)
            source.Play();

        // Starts from the volume the source has now, so a fade that cuts another short carries on
        // without a jump.
        yield return Wait.For(Fades.Linear(source.Volume, target, duration, volume => source.Volume = volume));

        if (target == 0)
            source.Stop();

        _volumeLerpRoutines.Remove(source);
    }
}
