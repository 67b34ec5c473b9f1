/*
 * Feeds quads to a DrawList and reads back the batches, vertices and flags it builds, with no
 * device involved. The constructor projects a target of 1000 by 1000 pixels, so pixel x reaches
 * the vertices as x / 500 - 1. The last tests turn to texture files: writing and reading a page,
 * and making its smaller levels.
 */
using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.Engine.Tests.Drawing;

public sealed class DrawListTests
{
    private readonly DrawList _list = new();

    public DrawListTests() => _list.ProjectPixels(new Vector2(1000));

    [Theory]
    [InlineData(10, 8, 1)] // small shapes share a draw call
    [InlineData(10, 9, 3)] // until its slots are full
    [InlineData(50, 5, 5)] // a fifth page costs as much as eight, since it takes the shader for eight
    [InlineData(1000, 1, 1)]
    [InlineData(1000, 2, 18)] // large ones never pay for another page's samples
    [InlineData(300, 2, 18)] // nor do middling ones, where the samples wasted would cost more than a draw call
    public void BatchesByPageAndArea(float size, int pages, int expectedBatches)
    {
        var textures = Enumerable.Range(0, pages).Select(_ => Page(16)).ToArray();
        // Quads lie on top of each other, so their order has to stand and a page cannot be
        // gathered from all over the list. Nine small pages in turn fill eight slots, the ninth
        // opens a new batch, and 18 quads make 8 + 8 + 2. Five pages at size 50 stop at four a
        // batch: 4 + 4 + 4 + 4 + 2.
        for (var index = 0; index < 18; index++)
            _list.Quad(textures[index % pages], new Rect(0, 0, size, size), UvRect.Whole, Colour.White);

        Assert.Equal(expectedBatches, _list.Batches.Length);
    }

    [Fact]
    public void ClipsNestAndHiddenShapesAreDropped()
    {
        _list.PushClip(new Rect(0, 0, 500, 500));
        // The two clips meet in pixels 250 to 500, which is -0.5 to 0 in the list's coordinates;
        // the assert scales by 100 and rounds for an exact comparison.
        _list.PushClip(new Rect(250, 250, 500, 500));
        _list.Fill(new Rect(0, 0, 1000, 1000), Colour.White);
        _list.Fill(new Rect(600, 600, 10, 10), Colour.White);
        _list.PopClip();
        _list.PopClip();
        _list.Fill(new Rect(600, 600, 10, 10), Colour.White);
        _list.Fill(new Rect(1001, 0, 10, 10), Colour.White);

        Assert.Equal(
            [(1, new Vector4(-50, -50, 0, 0)), (1, new Vector4(-100, -100, 100, 100))],
            _list.Batches.ToArray().Select(batch => (batch.QuadCount, Vector4.Round(batch.Clip * 100))));
    }

    [Theory]
    [InlineData(200, 60, 0, false)]
    [InlineData(50, 30, 1, false)]
    [InlineData(20, 100, 2, true)]
    public void ABatchKnowsTheMipLevelOfItsQuads(float firstHeight, float secondHeight, int expectedLevel, bool expectedMixed)
    {
        // The more squeezed side decides, rounded down to a power of two: 100 texels in 30 pixels
        // are 3.3 to one, so level 1, although the width is stretched. Heights 20 and 100 give
        // levels 2 and 0, hence mixed.
        var page = Page(100);
        _list.Quad(page, new Rect(0, 0, 200, firstHeight), UvRect.Whole, Colour.White);
        _list.Quad(page, new Rect(0, 0, 200, secondHeight), UvRect.Whole, Colour.White);

        Assert.Equal((expectedLevel, expectedMixed), (_list.Batches[0].Levels[0], _list.Batches[0].MixesLevels));
    }

    [Fact]
    public void OnlyQuadsThatHideWhatIsBehindThemAreDrawnUnblended()
    {
        var page = Page(16);
        var area = new Rect(0, 0, 10, 10);
        _list.Style = new DrawStyle { Opaque = true };
        _list.Quad(page, area, UvRect.Whole, Colour.White);
        _list.Quad(page, area, UvRect.Whole, Colour.White);
        // Half alpha, additive and plain quads all need blending, so they share the second batch
        // in spite of different styles.
        _list.Quad(page, area, UvRect.Whole, Colour.White.WithAlpha(0.5f));
        _list.Style = new DrawStyle { Opaque = true, Additive = true };
        _list.Quad(page, area, UvRect.Whole, Colour.White);
        _list.Style = DrawStyle.Plain;
        _list.Quad(page, area, UvRect.Whole, Colour.White);

        Assert.Equal([(2, true), (3, false)], _list.Batches.ToArray().Select(batch => (batch.QuadCount, batch.Opaque)));
    }

    [Theory]
    [InlineData(true, 0, 0, 1000, true)]
    [InlineData(true, -300, -300, 1600, true)]
    [InlineData(true, 0, 0, 999, false)] // a line of pixels would keep what was there
    [InlineData(false, 0, 0, 1000, false)] // blended
    public void KnowsWhenItsFirstQuadHidesTheWholeTarget(bool opaque, float x, float y, float size, bool expected)
    {
        _list.Style = new DrawStyle { Opaque = opaque };
        _list.Quad(Page(16), new Rect(x, y, size, size), UvRect.Whole, Colour.White);

        Assert.Equal(expected, _list.HidesTarget);
    }

    [Fact]
    public void ATiltedQuadHidesTheTargetOnlyWhereItTakesInEveryCorner()
    {
        _list.Style = new DrawStyle { Opaque = true };
        // A corner of the target is 500 + 500 = 1000 from the centre measured along the axes, so
        // the diamond needs that radius. At 990 its bounding box covers the target, but the
        // corners stay bare.
        Diamond(radius: 990); // its edges pass inside the corners
        Assert.False(_list.HidesTarget);

        // Clear forgets the quads and keeps the style, so the next diamond is opaque as well.
        _list.Clear();
        Diamond(radius: 1001);
        Assert.True(_list.HidesTarget);

        _list.Fill(new Rect(0, 0, 10, 10), Colour.White);
        Assert.True(_list.HidesTarget); // only the first quad counts

        void Diamond(float radius)
        {
            var centre = new Vector3(500, 500, 0);
            _list.Quad(
                Page(16),
                new Corner(centre + new Vector3(-radius, 0, 0), Vector2.Zero, Colour.White),
                new Corner(centre + new Vector3(0, radius, 0), Vector2.UnitY, Colour.White),
                new Corner(centre + new Vector3(radius, 0, 0), Vector2.One, Colour.White),
                new Corner(centre + new Vector3(0, -radius, 0), Vector2.UnitX, Colour.White));
        }
    }

    [Theory]
    [InlineData(400, new[] { 0, 10, 370, 400 })]
    [InlineData(20, new[] { 0, 5, 20 })] // too narrow for its border, which shrinks
    public void SlicingKeepsTheBorder(float width, int[] expectedColumns)
    {
        // Left border 10 and right border 30 need 40 pixels. In a width of 20 they are halved to 5
        // and 15, and the two inner columns meet at 5.
        var sprite = new Sprite("panel", Page(100), new Rect(0, 0, 100, 100), new Rect(0, 0, 100, 100), new SpriteBorder(10, 5, 30, 5));
        _list.Sliced(sprite, new Rect(0, 0, width, 200), Colour.White);

        var columns = _list.Vertices.ToArray().Select(vertex => Maths.RoundToInt((vertex.Position.X + 1) * 500));
        Assert.Equal(expectedColumns, columns.Distinct().Order());
    }

    [Fact]
    public void APageSurvivesItsFileAndACutFileIsRefused()
    {
        byte[] texels = [.. Enumerable.Range(0, 3 * 5 * 4).Select(value => (byte)(value * 37))];
        using var file = new MemoryStream();
        TextureFile.Write(file, 3, 5, TextureFormat.Rgba, texels);

        var read = new byte[texels.Length];
        TextureFile.Read(new MemoryStream(file.ToArray()), read);

        Assert.Equal(texels, read);
        Assert.Throws<EndOfStreamException>(() => TextureFile.Read(new MemoryStream(file.ToArray()[..30]), read));

        var levels = new byte[Texture.SmallerLevelsByteCount(3, 5, TextureFormat.Rgba)];
        // The file also holds the smaller levels, which must equal those made afresh from the
        // texels.
        TextureFile.ReadSmallerLevels(new MemoryStream(file.ToArray()), levels);
        var made = new byte[levels.Length];
        TextureFile.MakeSmallerLevels(texels, 3, 5, TextureFormat.Rgba, made);
        Assert.Equal(made, levels);
    }

    [Fact]
    public void EachLevelIsTheMeanOfTheTwoByTwoAboveItAcrossThenDown()
    {
        // A 3 by 2 page of one channel: the odd last column is dropped, and 0 and 1 across round up to 1, where a mean of four gives 0.
        byte[] page = [0, 1, 200, 0, 0, 200];
        Assert.Equal(1, Texture.LastLevelFor(3, 2));

        var levels = new byte[Texture.SmallerLevelsByteCount(3, 2, TextureFormat.Single)];
        TextureFile.MakeSmallerLevels(page, 3, 2, TextureFormat.Single, levels);

        Assert.Equal([1], levels);
        Assert.Equal(3, Texture.LastLevelFor(2040, 1064));
        // Three halvings divide each side by 8: 2040 gives 255 and 1064 gives 133.
        Assert.Equal((255, 133), Texture.LevelSize(2040, 1064, 3));
    }

    private static Texture Page(int size) => new("page", size, size, TextureFormat.Rgba, _ => { });
}
