/*
 * Describes one take as five fields on a line and derives the name of its file. Parse expects the
 * order that ToString writes, and both use the invariant culture, so they have to change together.
 */
using System.Globalization;

namespace Tamberlyn.Engine.Audio;

/// <summary>One line of the baked index: one take of a sound.</summary>
public readonly record struct SoundIndexEntry(string Address, int Take, int Frames, int Channels, float PitchSpread)
{
    public const string Folder = "audio";
    public const string IndexFile = "index.txt";

    public string FileName => string.Create(CultureInfo.InvariantCulture, $"{Address}.{Take}.clip");

    public static SoundIndexEntry Parse(string line)
    {
        // Every single space parts two fields, so an address must not contain one.
        string[] fields = line.Split(' ');
        CultureInfo invariant = CultureInfo.InvariantCulture;
        return new SoundIndexEntry(
            fields[0],
            int.Parse(fields[1], invariant),
            int.Parse(fields[2], invariant),
            int.Parse(fields[3], invariant),
            float.Parse(fields[4], invariant));
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Address} {Take} {Frames} {Channels} {PitchSpread}");
}
