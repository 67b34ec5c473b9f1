using System.Globalization;
using System.Text;
using Tamberlyn.Engine.Text;

namespace Tamberlyn.NuvraText;

/// <summary>Reveals a line word by word, or character by character, by rewriting its label with a colour tag around each.</summary>
public class TextFade : Component
{
    private const string ColourPlaceholder = "00fffff5";

    public bool useScaledTime;
    public bool groupByCharacter;
    public TextDelays textDelays = new();
    public TextLabel text = null!;
    public float animatingTextTimerReduction = 1.5f;
    public string endColour = "</color>";
    public string colourStringTemplate = $"<color=#{ColourPlaceholder}>";

    /// <summary>Keeps the label's text behaviours running after the reveal has ended.</summary>
    public bool useLateFrameStep;

    /// <summary>The line that <see cref="ShowWords"/> shows.</summary>
    public string wordsToSay = "";

    private readonly List<WordCharacter> wordCharacters = [];
    private readonly StringBuilder setTextBuilder = new();
    private List<NuvraTextBehaviour> textBehaviours = [];
    private Colour textColour = Colour.White;
    private Colour textColourNoAlpha = Colour.White.WithAlpha(0f);
    private bool showing;
    private bool forceStopDialogueAnimation;
    private float startTime;

    /// <summary>The line of the latest reveal.</summary>
    public string targetText { get; private set; } = "";

    /// <summary>Some of the line has still to fade in.</summary>
    public bool animatingText { get; private set; }

    /// <summary>The line's time on show has not run out.</summary>
    public bool showingText { get; private set; }

    private float Now => useScaledTime ? Clock.Time : Clock.UnscaledTime;

    /// <summary>Reveals <see cref="wordsToSay"/> and lasts for as long as the line should stay.</summary>
    /// <param name="autoShowText">False runs the timer but draws nothing.</param>
    /// <param name="waitTimeOverride">Above 0, the time allowed for the reveal itself.</param>
    public IEnumerator<Wait> ShowWords(bool autoShowText, float waitTimeOverride)
    {
        targetText = wordsToSay;
        animatingText = true;
        showingText = true;
        forceStopDialogueAnimation = false;
        showing = autoShowText;
        SplitIntoUnits();
        startTime = Now;

        int units = wordCharacters.Count;
        float reveal = waitTimeOverride > 0f
            ? waitTimeOverride
            : (units + 1) * textDelays.characterSpaceDuration + 1f / textDelays.characterFadeSpeed;
        float finish = Now + textDelays.sentenceDelay + textDelays.sentenceDelayPerCharacter * units + reveal - animatingTextTimerReduction;
        while (Now < finish && !forceStopDialogueAnimation)
            yield return Wait.Frame;

        showingText = false;
    }

    public void SetText(string words) => wordsToSay = words;

    public void ApplyText() => text.Text = wordsToSay;

    public void EmptyText()
    {
        wordsToSay = "";
        wordCharacters.Clear();
        StopFading();
        ApplyText();
        text.Rebuild();
    }

    /// <summary>Shows the whole line at once and ends its time on show.</summary>
    public void ForceStopDialogueAnimation()
    {
        forceStopDialogueAnimation = true;
        animatingText = false;
        ApplyText();
    }

    public void StopFading()
    {
        animatingText = false;
        showingText = false;
    }

    protected override void OnStart()
    {
        textColour = text.Colour;
        textColourNoAlpha = textColour.WithAlpha(0f);
        textBehaviours = GetAll<NuvraTextBehaviour>();
    }

    protected override void OnFrame()
    {
        if (!showing || !animatingText)
            return;

        WriteUnits();
        foreach (NuvraTextBehaviour behaviour in textBehaviours)
        {
            if (behaviour.Enabled)
                behaviour.MUpdate();
        }
    }

    protected override void OnLateFrame()
    {
        if (!useLateFrameStep)
            return;

        foreach (NuvraTextBehaviour behaviour in textBehaviours)
            behaviour.MUpdate();
    }

    private void SplitIntoUnits()
    {
        IEnumerable<string> units = groupByCharacter
            ? targetText.Select(character => character.ToString())
            : targetText.Split(' ').Select(word => word + ' ');

        wordCharacters.Clear();
        wordCharacters.AddRange(units.Select((unit, i) => new WordCharacter([.. unit], -(i + 1) * textDelays.characterSpaceDuration)));
    }

    private void WriteUnits()
    {
        float elapsed = Now - startTime;
        float step = (useScaledTime ? Clock.Delta : Clock.UnscaledDelta) * textDelays.characterFadeSpeed;
        float progress = 1f;
        setTextBuilder.Clear();
        foreach (WordCharacter unit in wordCharacters)
        {
            progress = elapsed + unit.currentTime;
            if (progress >= 0f)
                unit.currentTime += step;

            AppendColourTag(Colour.Lerp(textColourNoAlpha, textColour, progress));
            setTextBuilder.Append(unit.word).Append(endColour);
        }

        animatingText = progress < 1f;
        text.SetText(setTextBuilder);
    }

    private void AppendColourTag(Colour lerpedColor)
    {
        int at = colourStringTemplate.IndexOf(ColourPlaceholder, StringComparison.Ordinal);
        if (at < 0)
        {
            setTextBuilder.Append(colourStringTemplate);
            return;
        }

        ReadOnlySpan<char> template = colourStringTemplate;
        setTextBuilder.Append(CultureInfo.InvariantCulture, $"{template[..at]}{lerpedColor.ToRgba():X8}{template[(at + ColourPlaceholder.Length)..]}");
    }

    public sealed class TextDelays
    {
        /// <summary>Seconds between the starts of consecutive units.</summary>
        public float characterSpaceDuration = 0.5f;

        /// <summary>Extra fade progress a second once a unit has started.</summary>
        public float characterFadeSpeed = 0.5f;

        /// <summary>The fixed part of the time that the line stays.</summary>
        public float sentenceDelay = 5f;

        public float sentenceDelayPerCharacter = 0.1f;
    }

    private sealed class WordCharacter(char[] word, float currentTime)
    {
        public readonly char[] word = word;
        public float currentTime = currentTime;
    }
}
