/*
 * Looks sounds up in an index that is read from disk on first use and then kept for each content
 * folder. Find and Get answer at once with a sound's first take, while Load queues a request that
 * the world's audio step completes through Find.
 */
namespace Tamberlyn.Engine.Audio;

/// <summary>The baked sounds, by address.</summary>
public static class SoundLibrary
{
    [OutlivesWorld]
    private static readonly Dictionary<string, Dictionary<string, BakedSound>> ByContentFolder = [];

    public static IReadOnlyCollection<BakedSound> All => Index.Values;

    private static Dictionary<string, BakedSound> Index
    {
        get
        {
            if (!ByContentFolder.TryGetValue(App.ContentFolder, out Dictionary<string, BakedSound>? index))
                ByContentFolder[App.ContentFolder] = index = ReadIndex(Path.Combine(App.ContentFolder, SoundIndexEntry.Folder));

            return index;
        }
    }

    public static SoundClip? Find(string address) => Index.GetValueOrDefault(address)?.Takes[0];

    public static SoundClip Get(string address) => Find(address) ?? throw new KeyNotFoundException($"There is no sound \"{address}\".");

    /// <summary>Loads a clip and calls back in the next step, whether or not there was one at that address.</summary>
    public static ClipLoad Load(string address, Action<ClipLoad> completed)
    {
        var load = new ClipLoad(address, completed);
        World.Current.Audio.Enqueue(load);
        return load;
    }

    private static Dictionary<string, BakedSound> ReadIndex(string folder)
    {
        string path = Path.Combine(folder, SoundIndexEntry.IndexFile);
        // No index file means no sounds, and that empty result is kept too.
        if (!File.Exists(path))
            return [];

        // Lines that share an address become the takes of one sound, in file order, and the first
        // of them sets the pitch spread for all.
        return File.ReadLines(path)
            .Select(SoundIndexEntry.Parse)
            .GroupBy(take => take.Address)
            .ToDictionary(takes => takes.Key, takes => new BakedSound(takes.Key, [.. takes.Select(ClipOf)], takes.First().PitchSpread));

        SoundClip ClipOf(SoundIndexEntry take) => new(take.Address, take.Frames, take.Channels, Path.Combine(folder, take.FileName));
    }
}
