/*
 * Checks that preferences keep their values and types across a restart, and that an unreadable
 * file is copied or moved to a second name before new values replace it.
 */
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.Engine.Tests.Storage;

public sealed class PreferencesTests : WorldTest
{
    [Fact]
    public void ValuesOutliveTheRunWithTheirTypes()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("volume", 1);
        Preferences.SetString("locale", "ja");
        Preferences.SetString("gone", "soon");
        Preferences.Delete("gone");

        Restart();

        Assert.Equal((3, 1f, "ja"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("locale")));
        // The volume was stored as a float, so asking for it as an integer gives the fallback -1,
        // not 1.
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void ADamagedFileIsKeptBeforeItIsReplaced()
    {
        var path = Path.Join(App.DataFolder, Preferences.FileName);
        File.WriteAllText(path, "{\"integers\":[");

        Preferences.SetInt("count", 1);
        Preferences.Flush();

        ExpectLog("Cannot read");
        Assert.Equal("{\"integers\":[", File.ReadAllText(path + ".corrupt"));
    }
}
