/*
 * Checks the order and opacity in which canvases draw, and how much of its rectangle a partly
 * filled image covers. Probe views paint nothing: each adds its name and the current tint's alpha
 * to a shared list, which the tests compare. The Draw helper draws only the canvases under Screen,
 * while the test with sprites goes through the stage, where canvases and sprites are sorted
 * together.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Tests.Drawing;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Tests.UI;

public sealed class CanvasDrawingTests : CanvasTest
{
    private readonly List<string> _drawn = [];

    [Fact]
    public void ViewsDrawInHierarchyOrderThroughTheirGroupsButFiguresKeepTheirOwnOrder()
    {
        var half = Screen.AddChild("Half").With(new FadeGroup { Alpha = 0.5f }).With(Probe("back", order: 9));
        half.AddChild("Lifted").With(new Canvas { Order = 1 }).With(Probe("lifted"));
        half.AddChild("Quarter").With(new FadeGroup { Alpha = 0.5f }).With(Probe("inner"));
        var figure = Screen.AddChild("Figure").With(new SortGroup()).With(Probe("torso", order: 2));
        figure.AddChild("Arm").With(Probe("far arm", order: 1));

        Draw();
        // Order 9 does not hold "back" up, as sorting orders count only inside the SortGroup,
        // where the arm (1) goes before the torso (2). Nested fades multiply, 0.5 * 0.5 = 0.25,
        // and reach into the lifted canvas too.
        Assert.Equal(["back 0.5", "inner 0.25", "far arm 1", "torso 1", "lifted 0.5"], _drawn);

        Screen.Require<Canvas>().Enabled = false;
        Draw();
        Assert.Empty(_drawn);
    }

    [Fact]
    public void AWorldCanvasSortsAmongTheSpritesAndAScreenCanvasLiesOverThem()
    {
        SceneObject.Spawn(new SceneObject("Camera").At(0, 0, -10).With(new ViewCamera()));
        Screen.Add(Probe("screen", order: -5));
        Spawn(Probe("near", order: 2));
        Spawn(Probe("far"));
        // The canvas's own order, 1, puts the sign between far (0) and near (2); the probe's 9 has
        // no say among the sprites.
        Spawn(new Canvas { Space = CanvasSpace.World, SortingOrder = 1 }).Owner.AddChild("Sign").Add(Probe("sign", order: 9));

        Stage.Current.Draw(new RecordingDevice());

        Assert.Equal(["far 1", "sign 1", "near 1", "screen 1"], _drawn);
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f)]
    [InlineData(ImageFill.FromBottom, 0.6f)]
    [InlineData(ImageFill.Clockwise, 0.375f)]
    [InlineData(ImageFill.Clockwise, 0f)]
    public void AFilledImageCoversItsShareOfTheRectangle(ImageFill fill, float amount)
    {
        Screen.AddChild("Image").With(AnchoredRect.Filling()).Add(new ImageView { Fill = fill, FillAmount = amount });

        var area = 0f;
        // Half the cross product of its diagonals is the area of a quad, even one with two corners
        // in the same place.
        foreach (var quad in Draw().Vertices.ToArray().Select(vertex => vertex.Position.XY).Chunk(4))
            area += Math.Abs(Vector2.Cross(quad[2] - quad[0], quad[3] - quad[1])) / 2;

        // Clip space is two units each way.
        Assert.Equal(amount, area / 4, 0.001f);
    }

    private ProbeView Probe(string name, int order = 0) => new(alpha => _drawn.Add($"{name} {alpha}")) { SortingOrder = order };

    private DrawList Draw()
    {
        // Each pass must report only its own views.
        _drawn.Clear();
        var list = new DrawList();
        list.ProjectPixels(Canvas.ReferenceSize);
        foreach (IOverlay canvas in Screen.GetAllInChildren<Canvas>())
            canvas.DrawOverlay(list, Canvas.ReferenceSize);

        return list;
    }

    private sealed class ProbeView(Action<float> report) : View
    {
        public override Rect Bounds => default;

        protected override void Draw(DrawList list) => report(list.Tint.A);
    }
}
