/*
 * Checks what NuvraSave writes below App.DataFolder and how it copes with damaged files, blocked
 * folders and bad settings. Most tests save a Note, inspect or replace the raw file, then load
 * through the asset and look for the logged line. Settings are found through AssetLibrary, so a
 * test adds them before its first save or lookup. Backups and the self-saving toggle are covered
 * at the end, the former because a folder of them loads as one group.
 */
using System.Text;
using Tamberlyn.Engine.Storage;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraSave;

namespace Tamberlyn.Nuvra.Tests.Save;

public sealed class SaveFileTests : WorldTest
{
    private static string NotePath => Path.Join(App.DataFolder, "NuvraSave", "Desk", "Drawer", "note.json");

    [Fact]
    public void AFileIsAByteOrderMarkAndCompactJson()
    {
        var note = new Note(text: "héllo");
        Assert.False(note.Asset.Load<Note.Record>().loadSuccess);

        note.Asset.Save();

        // The UTF-8 mark comes first, then JSON without spaces, with é written as itself rather
        // than escaped.
        Assert.Equal([0xEF, 0xBB, 0xBF, .. """{"text":"héllo"}"""u8], File.ReadAllBytes(NotePath));
        // The note is the only file in the whole folder, so saving leaves no temporary file beside
        // it.
        Assert.Single(Directory.GetFiles(App.DataFolder, "*", SearchOption.AllDirectories));

        // The mark is written but not required: a file without it must load too.
        File.WriteAllBytes(NotePath, """{"text":"no mark"}"""u8);
        Assert.True(note.Asset.Load<Note.Record>().loadSuccess);
        Assert.Equal("no mark", note.Text);
    }

    [Fact]
    public void ScramblingUsesTheKeyInTheSettings()
    {
        AssetLibrary.Add(NuvraSaveSettings.ResourcePath, new NuvraSaveSettings { encryptionKey = new string(' ', 25) });
        var scrambled = new DataConfig { useEncryption = true };
        new Note(text: "hi").Asset.Save(scrambled);

        // A space flips the case of a letter, and nothing but that one bit of anything else.
        var stored = Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(NotePath)));
        // Each byte is combined with 0x20 by exclusive or: { is 0x7B and becomes [ at 0x5B, a
        // quote goes from 0x22 to 0x02, and the colon from 0x3A to 0x1A.
        Assert.Equal("[\u0002TEXT\u0002\u001a\u0002HI\u0002]", stored);
        // Read without the scrambling config, the Base64 text is not JSON and is refused. The file
        // must stay in place, since the next load reads it with the right config.
        Assert.False(new Note().Asset.Load<Note.Record>().loadSuccess);
        ExpectLog("Cannot read");
        Assert.Equal("hi", new Note().Asset.Load<Note.Record>(scrambled).Record.text);
    }

    [Fact]
    public void AnUnreadableFileIsKeptWhenDefaultsReplaceIt()
    {
        var note = new Note(text: "default");
        note.Asset.Save();
        // The JSON breaks off inside its string, as after an interrupted write.
        File.WriteAllText(NotePath, """{"text":"my life's wo""");

        Assert.False(note.Asset.Load<Note.Record>().loadSuccess);
        note.Asset.Save();

        ExpectLog("note.json.corrupt");
        Assert.Equal("""{"text":"my life's wo""", File.ReadAllText(NotePath + ".corrupt"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsLoggedLikeAnyFailedSave()
    {
        // A plain file takes the name of the save folder, so creating the folder fails; Save must
        // log that and not throw.
        File.WriteAllText(Path.Join(App.DataFolder, "NuvraSave"), "in the way");

        new Note().Asset.Save();

        ExpectLog("Error Saving Data: ");
    }

    /// <summary>
    /// The rows climb out by the folder, by the id, and by an id with enough steps to leave a
    /// nested folder: all three resolve to outside.json directly in the data folder. Loading,
    /// saving and deleting must each leave it alone.
    /// </summary>
    [Theory]
    [InlineData("outside", "..")]
    [InlineData("../outside", "")]
    [InlineData("../../../outside", "Desk/Drawer")]
    public void NoNameLeadsOutOfTheSaveDirectory(string id, string folder)
    {
        var outside = Path.Join(App.DataFolder, "outside.json");
        File.WriteAllText(outside, """{"text":"private"}""");
        var note = new Note(id, folder);

        Assert.False(note.Asset.Load<Note.Record>().loadSuccess);
        note.Asset.Save();
        NuvraSave.NuvraSave.DeleteData(note);

        ExpectLog("outside the save directory");
        Assert.Equal("""{"text":"private"}""", File.ReadAllText(outside));
    }

    /// <summary>
    /// The first row is tidied: outer blanks and the last slash go, and the backslash turns into a
    /// slash. The rest are refused, which means the default NuvraSave and a logged line.
    /// </summary>
    [Theory]
    [InlineData(@"  Saves\Slot 1/ ", "Saves/Slot 1")]
    [InlineData("/rooted", null)]
    [InlineData("a/../b", null)]
    [InlineData("a/./b", null)]
    [InlineData("a//b", null)]
    [InlineData(" ", null)]
    public void TheSaveDirectoryMustBeARelativeFolder(string configured, string? expected)
    {
        AssetLibrary.Add(NuvraSaveSettings.ResourcePath, new NuvraSaveSettings { saveDirectory = configured });

        Assert.Equal(expected ?? "NuvraSave", NuvraSave.NuvraSave.SaveDirectory);
        Assert.Equal(expected is null, Host.Logged.Count > 0);
    }

    [Fact]
    public void AFolderOfBackupsIsReadWholeOrNotAtAll()
    {
        NuvraSaveBackUp.SaveData(new Note("a", "Desk", "one"));
        NuvraSaveBackUp.SaveData(new Note("b", "Desk", "two"));
        // An ordinary save in the same folder must not turn up among the backups.
        new Note("c", "Desk").Asset.Save();
        Assert.Equal(["one", "two"], NuvraSaveBackUp.LoadAllData<Note.Record>("Desk").data.Cast<Note.Record>().Select(note => note.text));

        // The backup of a is still good, but one unreadable neighbour fails the whole load.
        File.WriteAllText(Path.Join(App.DataFolder, "NuvraSave", "Desk", "b.nuvra"), "rubbish");

        Assert.False(NuvraSaveBackUp.LoadAllData<Note.Record>("Desk").loadSuccess);
        Assert.False(NuvraSaveBackUp.LoadAllData<Note.Record>("Nowhere").loadSuccess);
        ExpectLog("b.nuvra.corrupt");
    }

    [Fact]
    public void ASavedToggleWritesOnlyWhenItIsFlipped()
    {
        var path = Path.Join(App.DataFolder, "NuvraSave", "Audio", "mute.json");
        var first = SpawnToggle();
        Assert.False(File.Exists(path));

        first.Toggle.IsOn = true;
        Assert.Equal("""{"isOn":true}""", File.ReadAllText(path));

        // The extra spaces reveal a rewrite: saving again would produce the compact form, so
        // unchanged text proves that loading wrote nothing.
        File.WriteAllText(path, """{ "isOn": true }""");
        Assert.True(SpawnToggle().IsOn);
        Assert.Equal("""{ "isOn": true }""", File.ReadAllText(path));
    }

    private QZ_SaveToggle SpawnToggle()
    {
        var holder = new SceneObject().With(new AnchoredRect()).With(new ToggleButton());
        var toggle = SceneObject.Spawn(holder.Add(new QZ_SaveToggle { saveID = "mute" }));
        // The toggle reads its saved state only once the world has stepped, so callers get it
        // ready for use.
        Step();
        return toggle;
    }
}
