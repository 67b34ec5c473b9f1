/*
 * Turns the songs and recipes into encoded clips in parallel, then writes the clips and one index
 * in sequence. Bake hands the context's cache a callback that renders and packs a file, and Unpack
 * reads the bytes that come back, so Pack and Unpack must agree on their layout.
 */
using System.Runtime.InteropServices;
using System.Text;
using Tamberlyn.Engine.Audio;

namespace Gridlark.Bake.Audio;

/// <summary>Renders the recipes in content/sound and the songs in content/music to clips, and writes their index.</summary>
internal sealed class AudioStep : IBakeStep
{
    // Raise this whenever the synthesiser or the codec would make something else of the same text.
    private const string Version = "audio 1";
    private const string SongExtension = ".song";
    private const string KitFile = "band.kit";

    public void Run(BakeContext context)
    {
        string[] files = [.. context.Sources("music", "*" + SongExtension), .. context.Sources("sound", "*.sound")];
        var baked = new List<Clip>[files.Length];
        // Each file fills only its own slot, so no lock is needed and the index follows the order
        // of files, whichever finishes first.
        Parallel.For(0, files.Length, i => baked[i] = Bake(context, files[i]));

        Dictionary<string, string> fileOfClip = new(StringComparer.OrdinalIgnoreCase);
        var index = new StringBuilder();
        foreach ((string file, List<Clip> clips) in files.Zip(baked))
        {
            foreach ((SoundIndexEntry entry, int line, byte[] data) in clips)
            {
                // Names that differ only in case count as the same clip. The fault points at the
                // later file and names the earlier one.
                if (!fileOfClip.TryAdd(entry.FileName, file))
                    throw new ContentException(file, line, $"'{entry.Address}' is already made in {fileOfClip[entry.FileName]}");

                context.Write($"{SoundIndexEntry.Folder}/{entry.FileName}", data);
                index.Append(entry.ToString()).Append('\n');
            }
        }

        context.Write($"{SoundIndexEntry.Folder}/{SoundIndexEntry.IndexFile}", Encoding.UTF8.GetBytes(index.ToString()));
    }

    /// <summary>Every take that a recipe file or a song makes. A song's address is its file's name.</summary>
    public static IEnumerable<Take> Render(string file)
    {
        if (KitOf(file) is not { } kit)
            return Recipe.Read(file, File.ReadAllText(file)).SelectMany(recipe => recipe.Render());

        // A song without a kit file beside it gets an empty list of statements.
        var song = new Song(file, File.ReadAllText(file), File.Exists(kit) ? Statement.Read(kit, File.ReadAllText(kit)) : []);
        return [new Take(Path.GetFileNameWithoutExtension(file), 0, Mixdown.Render(song), PitchSpread: 0, Line: 1)];
    }

    private static string? KitOf(string file) =>
        Path.GetExtension(file) == SongExtension ? Path.Combine(Path.GetDirectoryName(file)!, KitFile) : null;

    private static List<Clip> Bake(BakeContext context, string file)
    {
        // The kit counts as an input, so editing it affects the songs beside it. File.Exists is
        // false for null, which drops the absent kit of a recipe.
        IEnumerable<byte[]> inputs = new[] { file, KitOf(file) }.Where(File.Exists).Select(path => File.ReadAllBytes(path!));
        return Unpack(context.Cached($"{Version} {Path.GetFileName(file)}", inputs, () => Pack(Render(file))));
    }

    private static byte[] Pack(IEnumerable<Take> takes)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (Take take in takes)
        {
            // One channel is kept if both sides match exactly in every frame, which also holds for
            // an empty take. Otherwise the vectors are reread as alternating X and Y floats.
            int channels = Array.TrueForAll(take.Frames, frame => frame.X == frame.Y) ? 1 : 2;
            byte[] data = ClipCodec.Encode(
                channels == 1 ? Array.ConvertAll(take.Frames, frame => frame.X) : MemoryMarshal.Cast<Vector2, float>(take.Frames.AsSpan()),
                channels);

            // No count of clips is stored, as Unpack reads until the bytes run out. A changed
            // layout needs a new Version too, or bytes cached earlier would be misread.
            writer.Write(new SoundIndexEntry(take.Address, take.Number, take.Frames.Length, channels, take.PitchSpread).ToString());
            writer.Write(take.Line);
            writer.Write(data.Length);
            writer.Write(data);
        }

        return stream.ToArray();
    }

    private static List<Clip> Unpack(byte[] packed)
    {
        using var reader = new BinaryReader(new MemoryStream(packed));
        List<Clip> clips = [];
        // Arguments are evaluated left to right, which matches the order of writing: entry, line,
        // length, data.
        while (reader.BaseStream.Position < packed.Length)
            clips.Add(new Clip(SoundIndexEntry.Parse(reader.ReadString()), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32())));

        return clips;
    }

    private sealed record Clip(SoundIndexEntry Entry, int Line, byte[] Data);
}
