/*
 * Checks two option cyclers, one for screen resolutions and one for languages: how the list is
 * built, which entry is chosen at first, and what a step does. Tests set up the host's display or
 * the locales, and any stored preference, before Start, because the cycler reads them as it comes
 * to life.
 */
using Tamberlyn.Engine.Localisation;
using Tamberlyn.Engine.Storage;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Settings;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.Nuvra.Tests.Tools;

public sealed class CyclerTests : CanvasTest
{
    /// <summary>
    /// The 4:3 size is dropped and the two rates of 1280 x 720 become one entry, leaving two
    /// options in ascending order.
    /// </summary>
    [Theory]
    [InlineData(0, "1280 x 720")]
    [InlineData(7, "1920 x 1080")] // beyond the list: the screen's own size
    public void ResolutionsAreWidescreenOnlyAndOneToASize(int stored, string expected)
    {
        Host.Display.Resolutions = [new(1920, 1080, 60), new(1024, 768, 60), new(1280, 720, 144), new(1280, 720, 60)];
        Preferences.SetInt(DisplayCycler.PREF_KEY, stored);

        var cycler = Start(new DisplayCycler());

        Assert.Equal(["1280 x 720", "1920 x 1080"], cycler.options);
        Assert.Equal(expected, cycler.GetCurrentOption());
    }

    [Theory]
    [InlineData(true, 1280)]
    [InlineData(false, 1920)]
    public void TheLastOptionWrapsOrDisablesItsButton(bool wrap, int width)
    {
        Host.Display.Resolutions = [new(1280, 720, 60), new(1280, 720, 144), new(1920, 1080, 60)];
        var cycler = Start(new DisplayCycler { wrapAround = wrap });

        // The cycler stands on its last option. With wrapping, the click leads to 1280 x 720 at
        // the higher rate; without it, the button is disabled and the width stays 1920.
        Host.Mouse.Click(PointOn(cycler.rightButton!));

        Assert.Equal((wrap, width), (cycler.rightButton!.IsInteractable, Host.Display.Size.X));
        if (wrap)
            ExpectLog("Resolution changed to: 1280x720 @ 144Hz");
    }

    /// <summary>
    /// Stepping right from de, the last locale, wraps to en, and from fr it leads to de.
    /// </summary>
    [Theory]
    [InlineData("de", "Deutsch", "en")]
    [InlineData("xx", "French", "de")] // unknown: the selected one stays
    public void TheStoredLanguageIsSelectedAndAStepIsStored(string stored, string shown, string afterStep)
    {
        // The blank name of fr must give way to its English name.
        Locales.Available = [new("en", "English"), new("fr", " ") { EnglishName = "French" }, new("de", "German")];
        Locales.Selected = Locales.Find("fr")! with { Table = new Dictionary<string, string>() };
        Preferences.SetString("SelectedLocale", stored);

        // The empty override is passed over for the next one with the same code.
        var cycler = Start(new LocaleCycler { labelOverrides = [new("de", ""), new("de", "Deutsch")] });
        Assert.Equal(shown, cycler.GetCurrentOption());

        cycler.CycleRight();
        Assert.Equal((afterStep, afterStep), (Locales.Selected.Code, Preferences.GetString("SelectedLocale")));
    }

    private T Start<T>(T cycler)
        where T : ButtonCycler
    {
        // The button is attached before the cycler is spawned, so that it is there when the cycler
        // sets itself up.
        cycler.rightButton = Show(new PushButton()).Owner.Add<NuvraUIButton>();
        Spawn(cycler);
        Step(2);
        return cycler;
    }
}
