/*
 * Checks three visual effects on live scene objects: a fade of an image's alpha, the tape look
 * laid over the whole room, and the tape look drawn through a camera's own render target. Each
 * test spawns its objects, advances the simulated time with Step or Run and then reads the
 * resulting colour, flag or texture. The two tape tests also destroy the component, because what
 * it switched on or allocated has to go with it.
 */
using Gridlark.Content.Looks;
using Gridlark.Effects;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Motion;
using Tamberlyn.Engine.UI;

namespace Gridlark.Tests.Effects;

public sealed class ScreenEffectTests : WorldTest
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0.8f, 1, 1)] // a curve that never reaches 1
    [InlineData(1, 0, 0)] // no duration, while time stands still
    public void AnImageFadeAlwaysEndsOnItsTarget(float curveEnd, float duration, float timeScale)
    {
        // The scale is applied by a step before the fade begins, so in the third case time already
        // stands still when BeginFade is called.
        Clock.Scale = timeScale;
        Step();
        var image = Image();
        var fade = image.Owner.Add(new ImageAlphaFade { _img = image, _fadeCurve = Curve.Straight((0, 0), (1, curveEnd)) });
        fade.BeginFade(0.25f, duration);
        Run(1.1f);
        Assert.Equal(0.25f, image.Colour.A);

        fade.SetAlpha(1);
        Step();
        Assert.Equal(1, image.Colour.A);
    }

    [Fact]
    public void TheTapeLookFindsItsPassAndNeverOutlivesItsSwitch()
    {
        // The pass belongs to the shared room look and not to the camera, so its flag would stay
        // on after the camera is gone unless the component clears it.
        var pass = ScreenLooks.Room.Features[0];
        var overlay = SceneObject.Spawn(new SceneObject("Rewind"));
        var tape = Spawn(new CameraRenderTextureSetup { undoObject = overlay });
        Assert.False(overlay.ActiveSelf);

        tape.EnableVHS();
        Assert.True(pass.Active && overlay.ActiveSelf);

        tape.Owner.DestroyNow();
        Assert.False(pass.Active || overlay.ActiveSelf);
    }

    [Fact]
    public void ATapedCameraShowsInItsImageUntilDestroyed()
    {
        var camera = Spawn(new ViewCamera());
        var (image, paint) = (Image(), ScreenLooks.Tape());
        var tape = camera.Owner.Add(new VHSRenderTextureVolume { display = image, vhsMaterial = paint, volume = new() { colorBleed = 3 } });
        Step();
        // Kept in a local because camera.Target is null after the destruction, while the released
        // texture must still be examined.
        var target = camera.Target!;
        Assert.Same(target, image.Sprite!.Texture);
        Assert.Equal(3, paint.GetFloat("_ColorBleed"));

        tape.DestroyComponent();
        Step();
        Assert.True(target.IsReleased && camera.Target is null && image.Sprite is null);
    }

    private static ImageView Image() => SceneObject.Spawn(new SceneObject().With(new AnchoredRect()).Add<ImageView>());
}
