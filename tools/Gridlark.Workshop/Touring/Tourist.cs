using Gridlark.Desktop.Rendering;
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Text;

namespace Gridlark.Workshop.Touring;

/// <summary>A headless world with the real renderer looking on. Step it and press its keys through <see cref="Host"/>.</summary>
internal sealed class Tourist(HeadlessHost host, Renderer renderer, string pathStem)
{
    public HeadlessHost Host { get; } = host;

    /// <summary>What the command line names after the slash, for a stop that has many things to show.</summary>
    public string Subject { get; init; } = "";

    /// <summary>For a stop that loads no scene: a camera on the origin that keeps this many world units in view.</summary>
    public ViewCamera AddCamera(float width, float height)
    {
        var camera = new ViewCamera { Lens = Lens.Showing(width, height), Background = Colour.Hex("#170a2c") };
        return SceneObject.Spawn(new SceneObject("Camera") { Tag = ViewCamera.MainTag }.At(0, 0, -10).Add(camera));
    }

    /// <summary>Saves the screen as it is now, as <c>stop-caption.png</c>, and warns of every label whose words do not fit its box.</summary>
    public void Snap(string? caption = null)
    {
        var path = caption is null ? $"{pathStem}.png" : $"{pathStem}-{caption}.png";
        renderer.BeginFrame(Host.Display.Size, offscreen: true);
        Host.World.Stage.Draw(renderer);
        PngFile.Write(path, Host.Display.Size, renderer.ReadPicture());
        Console.WriteLine($"{path}  ({renderer.DrawCalls} draw calls)");
        foreach (var label in Scenes.FindAll<TextLabel>().Where(label => label.Colour.A > 0f && label.Overflows))
            Log.Warning($"In {Path.GetFileName(path)}, \"{label.Text.ReplaceLineEndings(" ")}\" does not fit its box, even shrunk.");
    }
}
