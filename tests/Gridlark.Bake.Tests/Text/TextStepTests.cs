/*
 * Bakes small string tables and real fonts in a temporary folder and checks which faults TextStep
 * reports and what a baked face holds. Tests put down the tables they care about with Write, and
 * Bake adds the English table, the font list and the font before it runs the step. Refusals does
 * the same for content that must fail, and returns the faults as one list.
 */
using Gridlark.Bake.Text;
using Tamberlyn.Engine.Text;

namespace Gridlark.Bake.Tests.Text;

public sealed class TextStepTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bake-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("play = *Los*", 1, "'moves' is missing (en.txt line 2)")]
    [InlineData("# Nur eine\nmoves = {0} Züge", 1, "'play' is missing (en.txt line 1)")]
    [InlineData("play = *Los*\nmoves = Züge", 2, "\"{0}\"")]
    [InlineData("play = Los*\nmoves = {0} Züge", 1, "marks \"* *\"")]
    [InlineData("play = *Los*\nmoves = {0} Züge\nquit = Ende", 3, "'quit' is not in en.txt")]
    [InlineData("play = *Los*\nplay = *Los*", 2, "twice")]
    [InlineData("play = *Los*\nmoves = {0} 手", 2, "'moves': font 'body' has no glyph for '手'")]
    public void AFaultyTranslationIsRefusedWithItsLine(string german, int line, string fault)
    {
        ContentException refusal = Assert.Single(Refusals(german));
        Assert.EndsWith("de.txt", refusal.File);
        Assert.Equal(line, refusal.Line);
        Assert.Contains(fault, refusal.Fault);
    }

    [Fact]
    public void EveryFaultOfEveryTableIsReportedAtOnce()
    {
        Write("strings/fr.txt", "play = *Jouer*");
        // The French table lacks 'moves' as well, but a table outside the list is refused only for
        // that. The sort is stable and keeps the two German faults in the order they were
        // reported; the comparer accepts a fragment of each message.
        Assert.Equal(
            [("de.txt", 1, "'moves' is missing"), ("de.txt", 1, "font 'body' has no glyph for '手'"), ("locales.txt", 1, "fr.txt is not in the list")],
            Refusals("play = *手*").Select(fault => (Path.GetFileName(fault.File), fault.Line, fault.Fault)).OrderBy(fault => fault.Item1).ToArray(),
            (expected, actual) => expected.Item1 == actual.Item1 && expected.Item2 == actual.Item2 && actual.Item3.Contains(expected.Item3));
    }

    /// <summary>The Japanese face draws for Japanese alone, and only the characters it was cut to.</summary>
    [Theory]
    [InlineData("ja", "play = *手*\nmoves = {0} 手数", null)]
    [InlineData("de", "play = *手*\nmoves = {0} Züge", "de.txt")]
    [InlineData("ja", "play = *简*\nmoves = {0} 手数", "ja.txt")]
    public void ALocaleWithAFaceOfItsOwnAloneMayUseIt(string locale, string table, string? refusedFile)
    {
        // Bake leaves an existing list of locales alone, so this one with Japanese stands.
        Write("strings/locales.txt", "en = English\nde = Deutsch\nja = 日本語");
        Write("strings/de.txt", "play = *Los*\nmoves = {0} Züge");
        Write("strings/ja.txt", "play = *手*\nmoves = {0} 手");
        // Replaces one of the two sound tables above, so only the locale under test can be at
        // fault.
        Write($"strings/{locale}.txt", table);
        // The font is copied before Bake has had a chance to make this folder.
        Directory.CreateDirectory(Path.Combine(_folder, "fonts"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "NotoSansJP-Bold.ttf"), Path.Combine(_folder, "fonts/Japanese.ttf"));
        if (refusedFile is null)
        {
            Bake(fontList: "font body = Face\nlocale ja = Japanese");
            return;
        }

        Exception thrown = Assert.ThrowsAny<Exception>(() => Bake(fontList: "font body = Face\nlocale ja = Japanese"));
        ContentException refusal = Assert.IsType<ContentException>(Assert.Single(((AggregateException)thrown).Flatten().InnerExceptions));
        Assert.Equal((refusedFile, 1), (Path.GetFileName(refusal.File), refusal.Line));
    }

    [Fact]
    public void ABakedFaceHasItsGlyphsAndKerning()
    {
        Bake("play = *Los*\nmoves = {0} Züge");
        var face = Typeface.Load(Path.Combine(_folder, "out/fonts/Face.face"));
        Assert.True(face.Kerning('A', 'V') < 0f);
        Assert.True(face.TryGetGlyph('O', out Glyph ring));

        byte[] page = new byte[face.Pages[ring.Page].ByteCount];
        face.Pages[ring.Page].ReadTexels(page);
        // The page has one byte to a texel, so a row starts at y times the width. This one runs
        // through the middle of the O.
        byte[] row = page.AsSpan((int)ring.Texels.Centre.Y * face.Pages[ring.Page].Width + (int)ring.Texels.X, (int)ring.Texels.Width).ToArray();
        // The row enters and leaves the left side of the ring, then the right: four crossings of
        // 128. A filled or empty glyph would give fewer.
        Assert.Equal(4, row.Zip(row.Skip(1)).Count(pair => pair.First >= 128 != pair.Second >= 128));
    }

    /// <summary>
    /// A table that cannot be read throws its fault bare, while faults found later come gathered in
    /// an AggregateException. Both end up as a list here, and an exception of another type fails
    /// the test.
    /// </summary>
    private List<ContentException> Refusals(string german)
    {
        Exception thrown = Assert.ThrowsAny<Exception>(() => Bake(german));
        return thrown is AggregateException all ? [.. all.Flatten().InnerExceptions.Cast<ContentException>()] : [Assert.IsType<ContentException>(thrown)];
    }

    /// <summary>
    /// Runs the step with the test folder as its content. Without a German text, de.txt stays as
    /// the test left it. Call it once in a test: File.Copy throws if the font is already there.
    /// </summary>
    private void Bake(string? german = null, string fontList = "font body = Face")
    {
        if (!File.Exists(Path.Combine(_folder, "strings/locales.txt")))
            Write("strings/locales.txt", "en = English\nde = Deutsch");

        Write("strings/en.txt", "play = *Play*\nmoves = {0} moves");
        if (german is not null)
            Write("strings/de.txt", german);

        Write("fonts/fonts.txt", fontList);
        // Writing fonts.txt has just made the folder that this copy needs.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "LeagueSpartan-SemiBold.ttf"), Path.Combine(_folder, "fonts/Face.ttf"));
        new TextStep().Run(new BakeContext(_folder, Path.Combine(_folder, "out"), Path.Combine(_folder, "cache")));
    }

    private void Write(string path, string text)
    {
        path = Path.Combine(_folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
