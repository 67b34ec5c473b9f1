using Gridlark.Effects;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Looks;

/// <summary>The full-screen looks.</summary>
public static class ScreenLooks
{
    /// <summary>A cell is square in the world, and 148 by 118 on the screen.</summary>
    public const float FloorForeshortening = 118f / 148;

    private const int GrainSize = 128;

    private static readonly Texture Grain = new("grain", GrainSize, GrainSize, TextureFormat.Single, FillWithNoise) { Repeats = true };

    public static VHSVolume WornTape => field ??= new() { Name = "Worn Tape", noiseTexture = Grain };

    /// <summary>For the camera of a room: it carries the tape pass that undo switches on.</summary>
    public static RenderSetup Room => field ??= new()
    {
        Name = "Room",
        Features = [new RenderFeature(CameraRenderTextureSetup.DefaultFeatureName, Tape())],
    };

    /// <summary>The cold, faded cast of a rewind. It keeps the picture's brightness, so that repeated undo does not flash.</summary>
    public static PostProfile Rewind => Grade("Rewind", desaturation: 0.2f, wash: "#7aa8ff30", vignette: "#0b031870");

    /// <summary>Pushes the room back behind a menu.</summary>
    public static PostProfile Dimmed => Grade("Dimmed", desaturation: 0.3f, wash: "#43106ea0", vignette: "#0b0318e0");

    /// <summary>A paint for a pass with the tape shader.</summary>
    public static Paint Tape()
    {
        var paint = new Paint("Tape") { Shader = "tape" };
        WornTape.CopyTo(paint);
        return paint;
    }

    // Its own generator, because a page is read whenever the renderer likes, and that must not disturb the game's dice.
    private static void FillWithNoise(Span<byte> texels) => new Random(1).NextBytes(texels);

    private static PostProfile Grade(string name, float desaturation, string wash, string vignette) => new()
    {
        Name = name,
        Passes =
        [
            new Paint(name) { Shader = "grade" }
                .With("_Desaturation", desaturation)
                .With("_Wash", Colour.Hex(wash))
                .With("_Vignette", Colour.Hex(vignette)),
        ],
    };
}
