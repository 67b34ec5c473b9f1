/*
 * The test starts its own program again with an environment variable that names a folder. The
 * module initializer sees the variable and saves one note over and over instead of letting tests
 * run. The parent waits for the word "saving", kills the copy a few milliseconds later and reads
 * the file it left.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Tamberlyn.Engine.Hosting;
using Tamberlyn.Engine.Storage;

namespace Tamberlyn.Nuvra.Tests.Save;

/// <summary>Runs copies of this program that do nothing but save, and kills them in the act.</summary>
public sealed class CrashTests : WorldTest
{
    private const string FolderVariable = "GRIDLARK_SAVE_FOR_EVER_IN";
    private const int Kills = 200;
    private const int TextLength = 200_000;

    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldRecordOrTheNew()
    {
        var root = App.DataFolder;
        Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = 4 }, kill =>
        {
            var folder = Path.Join(root, $"{kill}");
            // The wait runs from 0 to 7 ms, so that kills fall at different moments of a save.
            KillWhileSaving(folder, afterMilliseconds: kill % 8);

            var text = RecordJson.Read<Note.Record>(File.ReadAllText(Path.Join(folder, "NuvraSave", "note.json"))).text;
            // Each round writes a single letter throughout, so a text that is cut short or mixes
            // two rounds can't match.
            Assert.Equal(new string(text[0], TextLength), text);
            Directory.Delete(folder, recursive: true);
        });
    }

    /// <summary>
    /// It runs when the module is loaded, ahead of the tests. In the parent the variable is missing
    /// and it returns at once.
    /// </summary>
    [ModuleInitializer]
    internal static void SaveForEverIfAsked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder });

        // Far longer than the wait for the kill, but not really for ever, in case the test itself has died.
        for (var round = 0; round < 5000; round++)
        {
            new Note(folder: "", text: new string((char)('a' + round % 26), TextLength)).Asset.Save();
            // The word is sent only after the first save is complete, so there is a whole record
            // to find however early the kill comes.
            if (round == 0)
                Console.WriteLine("saving");
        }

        Environment.Exit(0);
    }

    private static void KillWhileSaving(string folder, int afterMilliseconds)
    {
        var program = Path.Join(AppContext.BaseDirectory, typeof(CrashTests).Assembly.GetName().Name);
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, Environment = { [FolderVariable] = folder } };
        using var saver = Process.Start(start)!;

        Assert.Equal("saving", saver.StandardOutput.ReadLine());
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        saver.WaitForExit();
        // A copy that got through its rounds exits with 0, and then nothing would have been killed
        // in the act.
        Assert.NotEqual(0, saver.ExitCode);
    }
}
