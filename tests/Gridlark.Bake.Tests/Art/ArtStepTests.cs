/*
 * Writes small SVG files to a temporary folder, bakes them and checks the sprites, rigs and
 * refusals that come out. Each test writes its content with Draw, runs ArtStep through Bake, then
 * compares bounds, textures or single texels read by TexelAt. In a drawing 148 units make one
 * world unit and y runs down, so -148 there is a height of 1 in a sprite. A test may bake twice,
 * and the second run meets the output and cache of the first.
 */
using Gridlark.Bake.Art;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Bake.Tests.Art;

public sealed class ArtStepTests : WorldTest
{
    /// <summary>
    /// Texels are compared as whole numbers with alpha in the top byte and red in the lowest, so 0
    /// is a clear texel.
    /// </summary>
    private const uint Red = 0xff0000ff;
    private const uint Blue = 0xffff0000;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        // The folder goes first because the base throws when the world has logged an unexpected
        // error, which would leave the folder behind.
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PicturesAndSheetsKeepTheirPivotsAndStayOnTheirFoldersPages()
    {
        // The origin of the viewBox is the pivot: 37 units to its left give -37 / 148 = -0.25, and
        // the slice of 37 gives a left border of 0.25.
        Draw("a/post", """viewBox="-37 -148 74 148" data-slice="37 0 0 0" """, """
            <rect x="-37" y="-148" width="74" height="148" fill="red"/>
            """);
        Draw("b/bits", """data-kind="sheet" data-scale="1" """, """
            <defs><path id="square" d="M0 0h74v74h-74Z"/></defs>
            <g id="inked" transform="translate(500 500)" fill="blue"><use href="#square"/></g>
            <g id="boxed" data-box="-74 -74 148 148"><use href="#square" fill="red"/></g>
            """);
        var sprites = Bake().Sprites;

        var (post, inked, boxed) = (sprites["a/post"], sprites["b/bits/inked"], sprites["b/bits/boxed"]);
        Assert.Equal((new Rect(-0.25f, 0, 0.5f, 1), 0.25f), (post.Bounds, post.Border.Left));
        Assert.Equal(new Rect(-0.5f, -0.5f, 1, 1), boxed.Bounds);
        // The group's own translate(500 500) does not count. The square runs from 0 to 74, so its
        // middle is 37 / 148 = 0.25 to the right of the pivot and as far below it.
        Assert.True(Vector2.Distance(new Vector2(0.25f, -0.25f), inked.Bounds.Centre) < 0.001f);
        // The data-box, not the ink, sets the bounds of the second picture. Its square fills only
        // the lower right quarter, so the upper left is clear.
        Assert.Equal((Blue, Red, 0u), (TexelAt(inked, 0.25f, -0.25f), TexelAt(boxed, 0.25f, -0.25f), TexelAt(boxed, -0.25f, 0.25f)));
        Assert.Equal(Red, TexelAt(post, -0.26f, 0.5f)); // the gutter repeats the edge
        Assert.Same(inked.Texture, boxed.Texture);
        Assert.NotSame(post.Texture, boxed.Texture);
    }

    [Fact]
    public void ARigIsATreeOfJointsInDrawingOrderWithRimsBetweenItsShadowAndItsLimbs()
    {
        Draw("cast/folk", """data-kind="rig" """, """
            <g id="ann" transform="translate(300 300)" data-rim="4">
              <ellipse rx="40" ry="10" data-rim="0"/>
              <g id="ann-torso" data-pivot="0 -74" fill="red">
                <rect x="-20" y="-148" width="40" height="74"/>
                <g id="ann-head" data-pivot="0 -148" data-hidden="true" display="none"><circle cy="-168" r="20" fill="blue"/></g>
                <circle cy="-140" r="5"/>
              </g>
            </g>
            """);
        var ann = Rigs.Build("cast/folk/ann", Bake());

        var head = ann.Find("torso/head")!;
        // Pivots are written in the figure's coordinates, so the head sits 148 / 148 = 1 above the
        // figure's origin, though only 0.5 above the torso's pivot.
        Assert.Equal((new Vector3(0, 1, 0), false), (head.Transform.Position, head.ActiveSelf));
        Assert.Equal(Blue, TexelAt(head.Require<SpriteView>().Sprite!, 0, 20 / 148f));
        // The hidden head is inactive and has to be asked for. The ellipse, with a rim of 0, comes
        // first and the rims lie beneath all the limbs, so none covers a neighbour. The small
        // circle belongs to the torso but is drawn after the head, hence a sprite of its own, the
        // overlay.
        Assert.Equal(
            ["ann", "rim", "rim", "rim", "torso", "head", "overlay"],
            ann.GetAllInChildren<SpriteView>(includeInactive: true).OrderBy(view => view.SortingOrder).Select(view => view.Owner.Name));

        var rim = head.Find("rim")!.Require<SpriteView>().Sprite!;
        // The head's circle has its middle 20 units above the pivot and a radius of 20, so a rim
        // of 4 reaches out to 24: a point at 23 is opaque and one at 24.8 is clear.
        Assert.Equal((0xffe0f6ff, 0u), (TexelAt(rim, 23 / 148f, 20 / 148f), TexelAt(rim, 24.8f / 148, 20 / 148f)));
    }

    [Fact]
    public void PicturesThatOverflowAPageNeverOverlap()
    {
        var squares = Enumerable.Range(1, 30).Select(i => $"""<g id="s{i}"><rect width="{i * 13}" height="{700 - i * 9}"/></g>""");
        Draw("many/squares", """data-kind="sheet" """, string.Concat(squares) + """<g id="wide"><rect width="1500" height="9"/></g>""");

        var pages = Bake().Sprites.Values.GroupBy(sprite => sprite.Texture, sprite => sprite.Uv).ToList();
        // Without this check the test would prove nothing about overflow if the pictures came to
        // fit on one page.
        Assert.True(pages.Count > 2);
        foreach (var page in pages)
        {
            var areas = page.Select(uv => Rect.FromCorners(new(uv.Left, uv.Top), new(uv.Right, uv.Bottom))).ToList();
            // An area overlaps itself, so a single match means that it meets no other.
            Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
        }
    }

    [Fact]
    public void AFolderCanBakeCopiesOfAnotherFoldersFilesOntoItsOwnPages()
    {
        Draw("cast/folk", """data-kind="sheet" """, "<g id='ann'><rect width='74' height='74' fill='red'/></g>");
        Draw("street/backdrop", """viewBox="0 0 74 74" """, "<rect width='74' height='74' fill='blue'/>");
        File.WriteAllText(Path.Combine(_folder, "content", "art", "street", "copies.txt"), "# for the title\n\ncast/folk.svg\n");
        var sprites = Bake().Sprites;

        // A copy keeps its file name and takes the folder of the list: cast/folk.svg, listed in
        // street, gives street/folk/ann.
        var (original, copy) = (sprites["cast/folk/ann"], sprites["street/folk/ann"]);
        Assert.Same(sprites["street/backdrop"].Texture, copy.Texture);
        Assert.NotSame(original.Texture, copy.Texture);
        Assert.Equal((original.Bounds, Red), (copy.Bounds, TexelAt(copy, 0.25f, -0.25f)));

        // The street's pages are baked again when the original changes, though nothing in the street's folder has.
        Draw("cast/folk", """data-kind="sheet" """, "<g id='ann'><rect width='74' height='74' fill='blue'/></g>");
        Assert.Equal(Blue, TexelAt(Bake().Sprites["street/folk/ann"], 0.25f, -0.25f));
    }

    // The picture outside the art folder is there, so only the path can turn the last two down.
    [Theory]
    [InlineData("cast/gone.svg")]
    [InlineData("../../outside.svg")]
    [InlineData("{fixture}/outside.svg")]
    public void ACopyOfAFileThatIsNotInTheArtFolderNamesItsLine(string line)
    {
        Draw("street/backdrop", """viewBox="0 0 74 74" """, "<rect width='74' height='74'/>");
        File.Copy(Path.Combine(_folder, "content", "art", "street", "backdrop.svg"), Path.Combine(_folder, "outside.svg"));
        // Attribute arguments must be constants, so the rooted path is completed here, once the
        // folder is known.
        var listed = line.Replace("{fixture}", _folder, StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(_folder, "content", "art", "street", "copies.txt"), $"# for the title\n{listed}\n");

        var thrown = Assert.Throws<ContentException>(Bake);
        Assert.Equal(("copies.txt", 2), (Path.GetFileName(thrown.File), thrown.Line));
    }

    // A name already taken, by a file of the folder's own or by an earlier line, would fail the bake later and elsewhere.
    [Theory]
    [InlineData("props/backdrop.svg", 2)]
    [InlineData("street/backdrop.svg", 2)]
    [InlineData("cast/folk.svg\r\n\r\ncast/folk.svg # again", 4)]
    public void ACopyWhoseNameIsTakenNamesItsLine(string lines, int line)
    {
        Draw("cast/folk", """viewBox="0 0 74 74" """, "<rect width='74' height='74'/>");
        Draw("props/backdrop", """viewBox="0 0 74 74" """, "<rect width='74' height='74'/>");
        Draw("street/backdrop", """viewBox="0 0 74 74" """, "<rect width='74' height='74'/>");
        File.WriteAllText(Path.Combine(_folder, "content", "art", "street", "copies.txt"), $"# for the title\r\n{lines}\r\n");

        var thrown = Assert.Throws<ContentException>(Bake);
        Assert.Equal(("copies.txt", line), (Path.GetFileName(thrown.File), thrown.Line));
    }

    [Theory]
    [InlineData("<g id='a'><rect></g>", "rect")]
    [InlineData("<g id='a'><use href='#gone'/></g>", "'gone'")]
    [InlineData("<g id='a'><g id='b' data-pivot='1'/></g>", "2 numbers")]
    [InlineData("<g id='a'><g data-pivot='1 2'/></g>", "with an id")]
    [InlineData("<g id='a'><g id='b' data-pivot='0 0'/><g id='a-b' data-pivot='0 0'/></g>", "already taken")]
    [InlineData("<g id='a' data-scale='50'><rect width='900' height='9'/></g>", "data-scale")]
    [InlineData("<g id='a'><text font-family='serif'>Hi</text></g>", "League Spartan")]
    public void AFaultNamesItsFileAndLine(string body, string fault)
    {
        // For "already taken", the id 'a-b' within the group 'a' loses its prefix and so meets the
        // 'b' before it.
        Draw("cast/faulty", """data-kind="rig" """, body);

        // Faults in drawings come wrapped in an AggregateException, while those of copies.txt are
        // thrown bare.
        var thrown = Assert.IsType<ContentException>(Assert.Throws<AggregateException>(Bake).Flatten().InnerException);
        Assert.Equal(("faulty.svg", 2), (Path.GetFileName(thrown.File), thrown.Line));
        Assert.Contains(fault, thrown.Fault);
    }

    /// <summary>
    /// Reads the texel at a point given in world units from the sprite's pivot, y up. The point
    /// becomes a share of the bounds and then a place on the page. Lerp does not clamp, so a point
    /// just outside reads the gutter: -0.26 on bounds from -0.25 to 0.25 is a share of -0.02.
    /// </summary>
    private static uint TexelAt(Sprite sprite, float x, float y)
    {
        var page = new Raster(sprite.Texture.Width, sprite.Texture.Height);
        sprite.Texture.ReadTexels(page.Bytes);
        var share = (new Vector2(x, y) - sprite.Bounds.Min) / sprite.Size;
        var (u, v) = (float.Lerp(sprite.Uv.Left, sprite.Uv.Right, share.X), float.Lerp(sprite.Uv.Bottom, sprite.Uv.Top, share.Y));
        return page.Row((int)(v * page.Height))[(int)(u * page.Width)];
    }

    private void Draw(string id, string attributes, string body)
    {
        var path = Path.Combine(_folder, "content", "art", id + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}>\n{body}\n</svg>");
    }

    private ArtLibrary Bake()
    {
        var context = new BakeContext(Path.Combine(_folder, "content"), Path.Combine(_folder, "out"), Path.Combine(_folder, "cache"));
        new ArtStep().Run(context);
        return new ArtLibrary(context.OutputFolder);
    }
}
