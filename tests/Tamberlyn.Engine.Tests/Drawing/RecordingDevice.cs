/*
 * Lets tests see what the stage asks of a drawing device: Record runs the current stage against it
 * once, and the stage calls back into Clear, Filter and Draw, which append to the lists. Calls
 * keeps the order of the work, and Quads the order in which shapes are drawn. Each record has a
 * new device, so nothing carries over from an earlier one.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Tests.Drawing;

/// <summary>Draws the world once and keeps what it was asked to do.</summary>
internal sealed class RecordingDevice : IDrawDevice
{
    public List<Quad> Quads { get; } = [];

    public List<string> Calls { get; } = [];

    public List<Colour> ClearColours { get; } = [];

    public static RecordingDevice Record(float stepFraction = 1)
    {
        var device = new RecordingDevice();
        Stage.Current.Draw(device, stepFraction);
        return device;
    }

    public void Clear(RenderTexture? target, Colour colour)
    {
        Calls.Add($"clear {NameOf(target)}");
        ClearColours.Add(colour);
    }

    public void Filter(RenderTexture? target, RenderTexture source, ScreenPass pass, float time)
    {
        // Sampling a texture while rendering into it is undefined on a GPU, so the two have to
        // differ.
        Assert.NotSame(target, source);
        Calls.Add($"{pass.Paint.Shader} {pass.Weight} to {NameOf(target)}");
    }

    public void Draw(RenderTexture? target, DrawList list)
    {
        Calls.Add($"draw {NameOf(target)}");
        foreach (var batch in list.Batches)
        {
            foreach (var corners in list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4).ToArray().Chunk(4))
            {
                var points = Array.ConvertAll(corners, ToPixels);
                var area = Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
                // The low byte of Sampling is the page's slot within its batch. A turned quad is
                // kept as the box around its corners, and colours come from the first corner
                // alone.
                Quads.Add(new Quad(batch.Textures[(byte)corners[0].Sampling].Name, area, corners[0].Multiply, corners[0].Add));
            }
        }
    }

    private static string NameOf(RenderTexture? target) => target is null ? "screen" : "texture";

    /// <summary>
    /// Dividing by Z completes the projection and gives -1 to 1 across the screen; 0.5 on a width
    /// of 1920 is 480 pixels.
    /// </summary>
    private static Vector2 ToPixels(DrawVertex vertex) =>
        Vector2.Round(vertex.Position.XY / vertex.Position.Z * new Vector2(App.Display.Size.X, App.Display.Size.Y) / 2);

    /// <param name="Area">In whole pixels from the middle of the screen.</param>
    public readonly record struct Quad(string Texture, Rect Area, uint Multiply, uint Add);
}
