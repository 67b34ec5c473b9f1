using Tamberlyn.Engine.Audio;

namespace Tamberlyn.NuvraSFX;

/// <summary>
/// The sound service: plays clips by id on four channels, whose managers are on its object or below it. Where there is no service,
/// every channel counts as switched off and requests are dropped.
/// </summary>
public sealed partial class NuvraSFX : Component
{
    public ClipGroup[] persistentSfxClips = [];
    public ClipGroup[] persistentAmbienceClips = [];
    public ClipGroup[] persistentMusicClips = [];
    public ClipGroup[] persistentDialogueClips = [];

    private readonly Dictionary<AudioType, NuvraAudioManager> audios = [];

    public static NuvraSFX? Instance { get => field.IfExists(); private set; }

    public static bool IsPlayingMusic => Channel(AudioType.Music) is { isPlaying: true };

    public static void Play2DSFX(AudioInfo audioInfo, bool playOneShot, out Guid instanceID)
    {
        instanceID = Guid.Empty;
        Channel(audioInfo.audioType)?.PlaySFX(audioInfo, out instanceID, playOneShot);
    }

    public static void Play2DAmbience(AudioInfo audioInfo, out Guid instanceID)
    {
        instanceID = Guid.Empty;
        if (CanPlayAmbience)
            Channel(AudioType.Ambience)?.PlaySFX(audioInfo, out instanceID, playOneShot: false);
    }

    public static void Play2DMusic(AudioInfo audioInfo, ref Guid instanceID)
    {
        if (CanPlayMusic)
            Channel(AudioType.Music)?.PlaySFX(audioInfo, out instanceID, playOneShot: false);
    }

    public static void Play3DSFX(SoundSource source, AudioInfo audioInfo, bool playOneShot, ref Guid instanceID) =>
        Channel(audioInfo.audioType)?.Play3DSFX(source, audioInfo, ref instanceID, playOneShot);

    public static void Play3DAmbience(SoundSource source, AudioInfo audioInfo, ref Guid instanceID) =>
        Channel(AudioType.Ambience)?.Play3DSFX(source, audioInfo, ref instanceID, playOneShot: false);

    public static void Play3DMusic(SoundSource source, AudioInfo audioInfo, ref Guid instanceID)
    {
        if (CanPlayMusic)
            Channel(AudioType.Music)?.Play3DSFX(source, audioInfo, ref instanceID, playOneShot: false);
        else
            instanceID = Guid.Empty;
    }

    public static AudioHolder? GetAudioHolder(Guid instanceID, AudioType audioType) =>
        Channel(audioType)?.FindAudioSource(instanceID, checkOnly3D: false);

    public static void StopAudioHolder(Guid instanceID, AudioType audioType) => Channel(audioType)?.StopAudioSource(instanceID);

    public static void StopAudio(AudioType audioType) => Channel(audioType)?.StopAllSounds();

    public static void AddSceneAudio(ClipGroup[] clipGroups)
    {
        foreach (ClipGroup group in clipGroups)
            Channel(group.audioType)?.AddSceneAudio([group]);
    }

    public static void RemoveSceneAudio(ClipGroup[] clipGroups)
    {
        foreach (ClipGroup group in clipGroups)
            Channel(group.audioType)?.RemoveSceneAudio([group]);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Owner.SetParent(null);
        Instance = this;
        Owner.KeepAcrossScenes();

        foreach (NuvraAudioManager manager in GetAllInChildren<NuvraAudioManager>())
        {
            manager.Init(PersistentClips(manager.audioType));
            audios.Add(manager.audioType, manager);
        }

        AdoptStartingVolumes();
        RebuildTables();
        Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    private static NuvraAudioManager? Channel(AudioType audioType) => Instance?.audios[audioType];

    private void OnActiveSceneChanged(Scene scene) => RebuildTables();

    private void RebuildTables()
    {
        if (Scenes.Find<NuvraSceneAudio>() is not { } sceneAudio)
            return;

        foreach ((AudioType audioType, NuvraAudioManager manager) in audios)
            manager.SetSceneAudio([.. sceneAudio.GetClipGroup(audioType), .. PersistentClips(audioType)]);
    }

    private ClipGroup[] PersistentClips(AudioType audioType) => audioType switch
    {
        AudioType.SFX => persistentSfxClips,
        AudioType.Ambience => persistentAmbienceClips,
        AudioType.Music => persistentMusicClips,
        AudioType.Dialogue => persistentDialogueClips,
        _ => throw new ArgumentOutOfRangeException(nameof(audioType)),
    };
}
