/*
 * Shows a popup that takes its text from a list of lines and switches itself off when its duration
 * is over. The constructor sets up two languages with the same keys, and Popup builds the object
 * inactive, so a test decides when the first showing begins.
 */
using Gridlark.Speech;
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Text;

namespace Gridlark.Tests.Speech;

public sealed class AutoDisableTests : WorldTest
{
    public AutoDisableTests() => Locales.Available = [Speaking("en", "A", "B", "C"), Speaking("de", "Ä", "Bö", "Cü")];

    [Fact]
    public void EachShowingTakesTheNextLineAndSwitchesItselfOff()
    {
        var (popup, label) = Popup(initial: ["k.0", "k.1", "k.2"]);
        int offs = 0;
        popup.onDisableEvent.Add(() => offs++);

        popup.Owner.SetActive(true);
        Assert.Equal("A", label.Text);

        // The duration is 1, so the popup is off by now. The label already holds "B", the line
        // after the one shown, and the next showing moves on to "C".
        Run(1.1f);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.Equal(("B", 1), (label.Text, offs));

        popup.Owner.SetActive(true);
        Assert.Equal("C", label.Text);
    }

    [Fact]
    public void AnotherLanguageChoosesAnotherRandomLine()
    {
        var (popup, label) = Popup(random: ["k.0", "k.1"]);
        popup.Owner.SetActive(true);
        string first = label.Text;

        Locales.Selected = Locales.Find("de");

        // With two lines, a choice that avoids the last one is certain: "A" is k.0, so k.1
        // follows, which is "Bö" in German.
        Assert.Equal(first == "A" ? "Bö" : "Ä", label.Text);
    }

    private static (AutoDisable, TextLabel) Popup(string[]? initial = null, string[]? random = null)
    {
        // Inactive until its fields are filled, so nothing is shown before a test asks.
        var root = new SceneObject("Popup").Inactive();
        var label = root.Add(new TextLabel());
        var popup = root.Add(new AutoDisable
        {
            duration = 1,
            text = label,
            initialLines = [.. (initial ?? []).Select(key => new LocalisedText(key))],
            randomLines = [.. (random ?? []).Select(key => new LocalisedText(key))],
        });
        SceneObject.Spawn(root);
        return (popup, label);
    }

    /// <summary>
    /// The place of a line gives its key: the first is k.0, the next k.1.
    /// </summary>
    private static Locale Speaking(string code, params string[] lines) =>
        new(code, code) { Table = lines.Select((text, i) => (text, i)).ToDictionary(pair => $"k.{pair.i}", pair => pair.text) };
}
