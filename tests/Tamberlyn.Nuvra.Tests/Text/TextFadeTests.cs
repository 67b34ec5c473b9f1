/*
 * Times the word-by-word fade of TextFade and the motion of WordWobble by reading label vertices
 * after running the clock. The constructor gives each test one label and a fade set to say "a b
 * c", which the tests run as a routine or bypass by changing the label's text.
 */
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraText;

namespace Tamberlyn.Nuvra.Tests.Text;

public class TextFadeTests : WorldTest
{
    private readonly TextLabel _label;
    private readonly TextFade _fade;

    public TextFadeTests()
    {
        _label = Spawn(new TextLabel { Font = BlockFont.Create() });
        _fade = _label.Owner.Add(new TextFade { text = _label, wordsToSay = "a b c" });
    }

    /// <summary>
    /// The totals differ by 2 seconds, so -1 falls back to a wait of 4 seconds where the second row
    /// asks for 2.
    /// </summary>
    [Theory]
    [InlineData(-1f, 7.8f)]
    [InlineData(2f, 5.8f)]
    public void WordsFadeInOneAfterAnotherAndTheLineStaysItsTime(float waitOverride, float expectedSeconds)
    {
        Routine routine = _fade.StartRoutine(_fade.ShowWords(true, waitOverride));
        Run(1.25f);
        // Characters 0, 2 and 4 are the letters, 1 and 3 the spaces; by now the first is full, the
        // second partway and the third not begun.
        Assert.Equal(1f, Alpha(0));
        Assert.InRange(Alpha(2), 0.3f, 0.45f);
        Assert.Equal(0f, Alpha(4));

        StepUntil(() => !routine.IsRunning);
        Assert.Equal(expectedSeconds, Clock.UnscaledTime, 0.02f);
        Assert.False(_fade.animatingText || _fade.showingText);
    }

    [Fact]
    public void AForcedStopShowsThePlainLine()
    {
        Routine routine = _fade.StartRoutine(_fade.ShowWords(true, -1f));
        Step(2);
        _fade.ForceStopDialogueAnimation();
        Step();
        Assert.False(routine.IsRunning);
        Assert.Equal("a b c", _label.Text);
    }

    [Fact]
    public void AWordWobbleMovesWordsWholeWithoutDriftingAndFollowsANewLine()
    {
        _label.Text = "a long first line";
        _label.Owner.Add(new WordWobble());
        _fade.useLateFrameStep = true;
        Step();
        _label.Text = "<b>ab</b> c";
        TextVertex[] rest = [.. _label.Vertices];
        Run(1f);

        Vector2[] offsets = [.. rest.Select((vertex, i) => _label.Vertices[i].Position - vertex.Position)];
        // Tags make no characters, so a has vertices 0 to 3, b 4 to 7, the space 8 to 11, and c
        // starts at 12.
        Assert.True(Vector2.Distance(offsets[0], offsets[7]) < 1e-3f);
        Assert.True(Vector2.Distance(offsets[0], offsets[12]) > 0.1f);
        Assert.InRange(offsets[0].Length(), 0.01f, 1.5f);
    }

    private float Alpha(int character) => _label.Vertices[character * 4].Colour.A;
}
