using Gridlark.Content.Audio;
using Gridlark.Content.Flow;
using Gridlark.Content.Looks;
using Gridlark.SplashScreen;
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.Storage;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Content.Startup;

/// <summary>The club's sign stutters into life on a dark wall, and the game begins.</summary>
internal static class SplashScene
{
    private const float LitSeconds = 2.2f;

    // One tube at a time stutters, and the wall only ever brightens, so that nothing large flashes.
    private static Clip LightingUp => Clip.Once(LitSeconds)
        .Fade("grid", Steps((0.14, 0.6), (0.16, 0.1), (0.255, 0.7), (0.28, 0.15), (0.33, 1)))
        .Fade("lark", Steps((0.48, 1)))
        .Fade("swoosh", Steps((0.59, 1)))
        .Fade("wall-lit", (0, 0), (0.32, 0), (0.38, 0.45), (0.47, 0.45), (0.54, 1), (1, 1))
        .Show("sparkle", 0.62, 0.88)
        .Scale("sparkle", (0, 0), (0.62, 0), (0.72, 1.1), (0.88, 0), (1, 0))
        .Turn("sparkle", (0, 0), (0.62, 0), (0.9, -90))
        .Scale("", (0, 1), (1, 1.03, Ease.Linear))
        .Event<Play2DSFX>(0.14, speaker => speaker.PlayAudioClip("sfx_splash_neon_buzz"))
        .Event<Play2DSFX>(0.48, speaker => speaker.PlayAudioClip("sfx_splash_sting"));

    public static void Build(Scene scene)
    {
        scene.AddCamera();

        // The service starts here so that the sting can ring on into the next scene. The settings have not been read yet.
        var sound = scene.Add(Sounds.Service()).Require<NuvraSFX>();
        sound.sfxVolume = Preferences.GetFloat("sfx_targetSfxVolume", sound.sfxVolume);

        var street = scene.Add("Street");
        street.AddChild("wall").Add(new SpriteView { Sprite = Sprites.Get("brand/wall/dark"), SortingOrder = -2 });
        street.AddChild("wall-lit").Add(new SpriteView { Sprite = Sprites.Get("brand/wall/lit"), SortingOrder = -1 });
        street.AddChild(Brand.Logo());
        street.Add(new GraphPlayer { Graph = new AnimationGraph("Splash", layer => layer.State("lighting up", LightingUp)) });
        street.Add(Sounds.Effect());

        // The main scene loads at once: the sign shows for as long as that takes, and nobody waits on it.
        scene.Add("Loader").Add<SplashScreenManager>();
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
