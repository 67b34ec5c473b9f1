/*
 * Checks how a label breaks lines, measures itself, colours its characters and follows the locale.
 * Each test gets a fresh label in a block font at size 1, so lengths in the tests read as ems.
 * Lines and colours are read back from the vertices the label builds, not from any layout data.
 */
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;

namespace Tamberlyn.Engine.Tests.Text;

public class TextLabelTests : WorldTest
{
    private readonly TextLabel _label;

    public TextLabelTests() => _label = Spawn(new TextLabel { Font = BlockFont.Create(), Size = 1f, LineHeight = 1f });

    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("one two six", "one |two six")] // a word alone at the end takes one from the line above
    [InlineData("one\nsix two six", "one\n|six |two six")]
    [InlineData("one\ntwo", "one\n|two")]
    [InlineData("<b>one</b> <color=#ff0000>two</color>", "one two")]
    [InlineData("1 <a> 2", "1 <a> 2")] // an unknown tag is text
    [InlineData("extraordinary", "extraor|dinary")]
    [InlineData("日本語日本語日。本", "日本語日本語|日。本")] // a full stop never begins a line
    [InlineData("日本語日本語日本。", "日本語日本語|日本。")]
    public void WrapsAtSevenEms(string text, string expected)
    {
        _label.Wrap = true;
        _label.Box = new Rect(0, 0, 7, 5);
        _label.Text = text;

        // Each character has four vertices, so vertex i * 4 is the first of character i, and
        // characters with the same height there form a line. Groups come out in text order.
        IEnumerable<string> lines = Enumerable.Range(0, _label.CharacterCount)
            .GroupBy(i => _label.Vertices[i * 4].Position.Y)
            .Select(line => string.Concat(line.Select(_label.CharacterAt)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void MeasuresKerningAndSpritesAndShrinksToItsBox()
    {
        _label.InlineSprites = new Dictionary<string, Sprite> { ["key"] = Sprite.Square };
        _label.Text = "AV<sprite name=key>";
        Assert.Equal(new Vector2(3f, 1f), _label.PreferredSize());

        // Three units of text do not fit a box two wide. Shrinking must bring the width to about
        // 2, and may fall up to a tenth short of it.
        _label.Box = new Rect(0, 0, 2, 1);
        Assert.True(_label.Overflows);
        _label.ShrinkToFit = true;
        Assert.False(_label.Overflows);
        Assert.InRange(_label.Bounds.Width, 1.8f, 2.01f);
    }

    [Fact]
    public void ColourTagsNestAndAlphaTagsRunOn()
    {
        _label.Text = "<color=#ff0000>a<color=#00ff0080>b</color>c</color>d<alpha=#CC>e";
        // A closing tag returns to the colour around it, so c is red again and d white. The alpha
        // tag has no end and changes only the opacity of what follows.
        Assert.Equal(
            ["FF0000FF", "00FF0080", "FF0000FF", "FFFFFFFF", "FFFFFFCC"],
            Enumerable.Range(0, 5).Select(i => _label.Vertices[i * 4].Colour.ToHex()));
    }

    [Fact]
    public void ALocalisedLabelFollowsTheLocale()
    {
        Locales.Available = [Speaking("en", "{0} moves"), Speaking("de", "{0} Züge")];
        _label.Owner.Add(new LocalisedLabel { key = "moves", values = [3] });
        Assert.Equal("3 moves", _label.Text);
        Locales.Selected = Locales.Find("de");
        Assert.Equal("3 Züge", _label.Text);

        // A missing key comes back as its own text, with a log entry.
        Assert.Equal("nothing", Strings.Get("nothing"));
        ExpectLog("There is no string 'nothing'");

        static Locale Speaking(string code, string moves) => new(code, code) { Table = new Dictionary<string, string> { ["moves"] = moves } };
    }
}
