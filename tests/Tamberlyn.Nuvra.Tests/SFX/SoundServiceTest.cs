/*
 * Builds the service and its channel managers on one scene object, with dialogue on a child, and
 * spawns them together so the service starts with its managers in place. Each clip that starts
 * adds its name to Heard, in order, which is how derived tests learn what was played.
 */
using Tamberlyn.NuvraSFX;
using Service = Tamberlyn.NuvraSFX.NuvraSFX;

namespace Tamberlyn.Nuvra.Tests.SFX;

/// <summary>A sound service whose every channel has the one-second tones "a0", "a1" and "a2".</summary>
public abstract class SoundServiceTest : WorldTest
{
    protected SoundServiceTest()
    {
        var owner = new SceneObject("Sound").With(new SFXManager()).With(new AmbienceManager()).With(new MusicManager());
        owner.AddChild("Dialogue").Add<DialogueManager>();
        Sound = SceneObject.Spawn(owner.Add(new Service
        {
            persistentSfxClips = Tones(),
            persistentAmbienceClips = Tones(),
            persistentMusicClips = Tones(),
            persistentDialogueClips = Tones(),
        }));

        Host.World.Audio.ClipStarted += clip => Heard.Add(clip.Name);

        static ClipGroup[] Tones() => [new() { clips = [Entry("a0"), Entry("a1"), Entry("a2")] }];
    }

    protected Service Sound { get; }

    protected List<string> Heard { get; } = [];

    /// <summary>
    /// The clip takes the id as its name unless another is given, which lets a test tell apart two
    /// entries with one id.
    /// </summary>
    protected static ClipInfo Entry(string id, string? clipName =
        null) => new() { clipID = id, clip = Hearing.Tone(1, name: clipName ?? id) };

    protected static AudioHolder Play(AudioInfo request)
    {
        // Playing yields only an id, so the voice is looked up by that id in the request's own
        // channel.
        Service.Play2DSFX(request, playOneShot: false, out Guid id);
        return Service.GetAudioHolder(id, request.audioType)!;
    }
}
