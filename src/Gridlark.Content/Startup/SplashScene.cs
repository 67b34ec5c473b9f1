using Gridlark.Content.Flow;
using Gridlark.Content.Input;
using Gridlark.Content.Looks;
using Gridlark.SplashScreen;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Audio;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.SceneManagement;
using Tamberlyn.NuvraTools.Utils;

namespace Gridlark.Content.Startup;

/// <summary>The club's sign stutters into life on a dark wall, and the game begins.</summary>
internal static class SplashScene
{
    private const float LitSeconds = 2.2f;
    private const float FadeSeconds = 0.3f;

    // One tube at a time stutters, and the wall only ever brightens, so that nothing large flashes.
    private static Clip LightingUp => Clip.Once(LitSeconds)
        .Fade("grid", Steps((0.16, 0.7), (0.19, 0.1), (0.27, 1)))
        .Fade("lark", Steps((0.36, 0.45), (0.39, 0.05), (0.47, 1)))
        .Fade("swoosh", Steps((0.56, 1)))
        .Fade("wall-lit", (0, 0), (0.25, 0), (0.32, 0.45), (0.46, 0.45), (0.53, 1), (1, 1))
        .Show("sparkle", 0.6, 0.86)
        .Scale("sparkle", (0, 0), (0.6, 0), (0.7, 1.2), (0.86, 0), (1, 0))
        .Turn("sparkle", (0, 0), (0.6, 0), (0.9, -90))
        .Scale("", (0, 1), (1, 1.03, Ease.Linear))
        .Event<SoundSource>(0.16, speaker => Play(speaker, "sfx_splash_flicker"))
        .Event<SoundSource>(0.36, speaker => Play(speaker, "sfx_splash_flicker"))
        .Event<SoundSource>(0.47, speaker => Play(speaker, "sfx_splash_on"));

    public static void Build(Scene scene)
    {
        scene.AddCamera();

        var street = scene.Add("Street");
        street.AddChild("wall").Add(new SpriteView { Sprite = Sprites.Get("brand/wall/dark"), SortingOrder = -2 });
        street.AddChild("wall-lit").Add(new SpriteView { Sprite = Sprites.Get("brand/wall/lit"), SortingOrder = -1 });
        street.AddChild(Brand.Logo());
        street.Add(new GraphPlayer { Graph = new AnimationGraph("Splash", layer => layer.State("lighting up", LightingUp)) });

        // The sound service and the settings belong to the main scene, so the splash reads the volume for itself.
        street.Add(new SoundSource { Volume = Preferences.GetFloat("sfx_targetSfxVolume", 0.5f) });

        AddExit(scene.Add("Exit"));
    }

    /// <summary>When the sign has had its moment, or on any key, the screen fades and the loader wakes.</summary>
    private static void AddExit(SceneObject exit)
    {
        var fade = exit.Add(new SceneFading { fadeSpeed = 1 / FadeSeconds });
        var loader = exit.AddChild("Loader").With(new SplashScreenManager()).Inactive();
        var load = exit.Add(new NuvraEventDelay { eventDelay = FadeSeconds, delayedEvent = { () => loader.SetActive(true) } });

        exit.Add(new NuvraEventDelay { invokeOnStart = true, eventDelay = LitSeconds, delayedEvent = { Leave } });
        exit.Add(new InputListener { m_ActionsReference = Actions.AnyKey, listenForInputOnStart = true, onInputStart = { Leave } });

        void Leave()
        {
            fade.FadeIn();
            load.InvokeDelayedEvent();
        }
    }

    private static void Play(SoundSource speaker, string sound)
    {
        if (SoundLibrary.Find(sound) is { } clip)
            speaker.PlayOneShot(clip);
    }

    /// <summary>Keys for a lamp that starts off and jumps to each brightness in turn.</summary>
    private static Key[] Steps(params (double At, double Brightness)[] jumps)
    {
        const double Instant = 0.005;

        List<Key> keys = [(0, 0)];
        foreach (var (at, brightness) in jumps)
        {
            keys.Add((at, keys[^1].Value, Ease.Linear));
            keys.Add((at + Instant, brightness, Ease.Linear));
        }

        return [.. keys];
    }
}
