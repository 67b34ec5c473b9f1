using Tamberlyn.Engine.Motion;

namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>A vibration pattern and how strongly to play it.</summary>
public sealed class HapticsClip : DataAsset
{
    /// <summary>The pattern, as AHAP text.</summary>
    public string androidHaptic = "";

    public float androidIntensityGain = 1;

    /// <summary>Maps the intensity after the gain.</summary>
    public Curve intensityCurve = Curve.Linear;

    public string hapticClip => androidHaptic;

    /// <summary>The pattern read once, since a clip plays again and again and its text never changes once it is playing.</summary>
    internal List<Ahap.Entry?> Entries => _entries is { } entries && _entriesOf == androidHaptic ? entries : ReadEntries();

    public float intensityGain => androidIntensityGain;

    private List<Ahap.Entry?>? _entries;
    private string? _entriesOf;

    private List<Ahap.Entry?> ReadEntries()
    {
        _entriesOf = androidHaptic;
        return _entries = Ahap.ParseEntries(androidHaptic);
    }
}
