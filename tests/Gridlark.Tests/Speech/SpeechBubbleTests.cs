/*
 * Checks when a speech bubble may speak, which line it picks, how long it stays and how it is
 * sized. Set makes the lines and Bubble spawns a bubble that uses them; a test then steps once,
 * triggers speech and reads the label, the plate or the chance. SpeechShowing is shared by the
 * bubbles, so one that speaks holds back the random tries of the others until it finishes or is
 * switched off.
 */
using Gridlark.Speech;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraText;

namespace Gridlark.Tests.Speech;

public sealed class SpeechBubbleTests : WorldTest
{
    /// <summary>
    /// The place of a text gives its key, so "line.1" is the twelve words and "line.3" the forty
    /// letters without a space.
    /// </summary>
    private static readonly string[] Words = ["one", "one two three four five six seven eight nine ten eleven twelve", "x", new string('w', 40)];

    public SpeechBubbleTests() =>
        Locales.Available = [new("en", "English") { Table = Words.Select((text, i) => (text, i)).ToDictionary(pair => $"line.{pair.i}", pair => pair.text) }];

    [Fact]
    public void ABubbleWaitsForAnotherToFinishAndLeavesItsChanceAlone()
    {
        SpeechBubble first = Bubble(Set(random: ["line.0"]), chance: 1);
        SpeechBubble second = Bubble(Set(random: ["line.0"]), chance: 0.3f);
        Step();

        first.TriggerSpeechRandomChance();
        Assert.True(SpeechBubble.SpeechShowing);
        // A chance of 1 can't be refused, and speaking drops it to the least.
        Assert.Equal(first._minimumChance, first.RandomChance);

        second.TriggerSpeechRandomChance();
        // Being held back by another bubble is not a refusal, so the chance stays at 0.3 and does
        // not rise.
        Assert.Equal(0.3f, second.RandomChance);

        Run(2.1f);
        Assert.False(SpeechBubble.SpeechShowing);
        second.TriggerSpeechRandomChance();
        // The try is now a real draw at 0.3, and both outcomes are right: it speaks, or the chance
        // rises by 0.1 to 0.4.
        Assert.True(SpeechBubble.SpeechShowing || second.RandomChance is > 0.39f and < 0.41f);
    }

    [Fact]
    public void ARefusalRaisesTheChanceByItsStepAndASuccessDropsItToTheLeast()
    {
        SpeechBubble bubble = Bubble(Set(random: ["line.0"]), chance: 0);
        bubble._minimumChance = 0;
        Step();

        // The first try, at 0, can't succeed. The next two are drawn at 0.1 and 0.2 and must be
        // refused as well to give this row, since a success would drop the chance to 0.
        float[] chances = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            bubble.TriggerSpeechRandomChance();
            return bubble.RandomChance;
        })];

        Assert.False(SpeechBubble.SpeechShowing);
        Assert.Equal([0.1f, 0.2f, 0.3f], chances, (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    [Fact]
    public void ABubbleSwitchedOffWhileShowingLetsOthersSpeak()
    {
        SpeechBubble first = Bubble(Set(random: ["line.0"]), chance: 1);
        SpeechBubble second = Bubble(Set(random: ["line.0"]), chance: 1);
        Step();

        first.TriggerSpeech();
        // Switched off in mid-speech, the bubble must still clear the shared flag, or the others
        // would go on waiting for it.
        first.Owner.SetActive(false);
        Assert.False(SpeechBubble.SpeechShowing);

        second.TriggerSpeechRandomChance();
        Assert.True(SpeechBubble.SpeechShowing);
    }

    [Theory]
    [InlineData("line.1", 4.9f, 5.1f)] // twelve words at half a second is over the longest time
    [InlineData("line.0", 0.4f, 0.6f)] // one word is under the shortest
    public void AutomaticTimingCountsTheWords(string key, float stillShowing, float gone)
    {
        // Twelve words at 0.5 make 6 seconds, which is cut to about 5; one word makes 0.5, between
        // the 0.4 and 0.6 of its case.
        SpeechBubble bubble = Bubble(Set(random: [key]));
        (bubble._autoTiming, bubble._secondsPerWord) = (true, 0.5f);
        Step();
        bubble.TriggerSpeech();

        Run(stillShowing);
        Assert.True(SpeechBubble.SpeechShowing);
        // Runs only the remainder, so the time since the trigger comes to the value of gone.
        Run(gone - stillShowing);
        Assert.False(SpeechBubble.SpeechShowing);
    }

    [Fact]
    public void InitialLinesComeFirstAndAnEmptyOneHoldsThePlace()
    {
        // The empty second line leaves the "x" of the first on the label. It also keeps its turn:
        // the third showing still says "x" and never gets to the random "one". Even so, both
        // events are raised at each showing.
        SpeechBubble bubble = Bubble(Set(initial: ["line.2", ""], random: ["line.0"]));
        int started = 0, finished = 0;
        bubble.OnSpeechStarted.Add(() => started++);
        bubble.OnSpeechFinished.Add(() => finished++);
        Step();

        List<string> said = [];
        for (int i = 0; i < 3; i++)
        {
            bubble.TriggerSpeech();
            said.Add(bubble._text!.Text);
            Run(2.1f);
        }

        Assert.Equal(["x", "x", "x"], said);
        Assert.Equal((3, 3), (started, finished));
    }

    [Fact]
    public void AutoTypingHandsTheLineToTheReveal()
    {
        SpeechBubble bubble = Bubble(Set(random: ["line.1"]));
        var reveal = bubble.Owner.Add(new TextFade { text = bubble._text! });
        (bubble._textFade, bubble._autoType) = (reveal, true);
        Step();
        bubble.TriggerSpeech();
        // The reveal needs a step to begin; from then on the label holds its colour tags, and the
        // plain line is found in targetText.
        Step();

        Assert.Equal((Words[1], true), (reveal.targetText, reveal.animatingText));
        Assert.StartsWith("<color=#", bubble._text!.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("line.3", 12)]
    [InlineData("line.2", 4)]
    public void TheBubbleFitsItsLineBetweenItsLimits(string key, float width)
    {
        SpeechBubble bubble = Bubble(Set(random: [key]));
        // The forty letters are held to a width of 12 and the single one is widened to 4. The
        // label gets that width less the padding, 11 or 3, and the height stays at the plate's 2.
        bubble._padding = 1;
        Step();
        bubble.TriggerSpeech();

        Assert.Equal(width, bubble._sprRend!.Size.X);
        Assert.Equal(width - 1, bubble._text!.Box.Width);
        Assert.Equal(2, bubble._sprRend.Size.Y);
    }

    [Fact]
    public void PunchlinesAreColouredAndStrayAsterisksKept()
    {
        Colour pink = Colour.Hex("#ff3d9a");
        Assert.Equal("Not in <color=#FF3D9AFF>those shoes.</color>", SpeechBubble.MarkPunchlines("Not in *those shoes.*", pink));
        // The third asterisk has no partner, so it stays as it is.
        Assert.Equal("a <color=#FF3D9AFF>b</color> c *d", SpeechBubble.MarkPunchlines("a *b* c *d", pink));
        Assert.Equal("2 * 3", SpeechBubble.MarkPunchlines("2 * 3", pink));
    }

    [Fact]
    public void RandomLinesGoRoundBeforeAnyComesBack()
    {
        SpeechSO set = Set(random: ["line.0", "line.1", "line.2", "line.3"]);
        string?[] lines = [.. Enumerable.Range(0, 12).Select(_ => set.GetRandomLine())];

        Assert.All(lines.Chunk(4), round => Assert.Equal(4, round.Distinct().Count()));
        // Four lines in any window of four must differ, even across two rounds, so each round has
        // to repeat the order of the first.
        Assert.All(Enumerable.Range(0, 9), i => Assert.Equal(4, lines[i..(i + 4)].Distinct().Count()));

        SpeechSO unwritten = Set(random: ["line.0"]);
        // Only the plain list is emptied. The memory size falls to -1, yet the line must still
        // come from the localised list.
        unwritten._randomLines = [];
        Assert.Equal(-1, unwritten._memorySize);
        Assert.Equal("one", unwritten.GetRandomLine());
        // With no lines in either list the answer is null, not an exception.
        Assert.Null(Set(random: []).GetRandomLine());
    }

    [Fact]
    public void ABubbleWithNothingToSayStillShowsForTheLeastTime()
    {
        SpeechBubble bubble = Bubble(Set(random: []));
        (bubble._autoTiming, bubble._secondsPerWord) = (true, 0.5f);
        Step();
        bubble.TriggerSpeech();

        // No words would make a time of 0, but the bubble must last for between 0.45 and 0.55.
        Run(0.45f);
        Assert.True(SpeechBubble.SpeechShowing);
        Run(0.1f);
        Assert.False(SpeechBubble.SpeechShowing);
    }

    /// <summary>
    /// The same strings fill the plain lists, as they stand, and the localised ones, as keys, so
    /// the two keep equal lengths.
    /// </summary>
    private static SpeechSO Set(string[]? initial = null, string[]? random = null) => new()
    {
        InitialLines = initial ?? [],
        InitialLinesLocalized = [.. (initial ?? []).Select(key => new LocalisedText(key))],
        _randomLines = random ?? [],
        _randomLinesLocalized = [.. (random ?? []).Select(key => new LocalisedText(key))],
    };

    /// <summary>
    /// The fields are set before the spawn, so the bubble starts with its lines, plate and label in
    /// place.
    /// </summary>
    private static SpeechBubble Bubble(SpeechSO set, float chance = 0.5f)
    {
        var root = new SceneObject("Bubble");
        var plate = root.AddChild("plate").Add(new SpriteView { Size = new Vector2(6, 2) });
        var label = root.AddChild("words").Add(new TextLabel { Font = BlockFont.Create(), Size = 1, Box = new Rect(-2, 0, 4, 2) });
        var bubble = root.Add(new SpeechBubble { _speechSO = set, _sprRend = plate, _text = label, _chanceOnStart = chance });
        SceneObject.Spawn(root);
        return bubble;
    }
}
