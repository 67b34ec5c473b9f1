namespace Tamberlyn.NuvraSettings;

/// <summary>A place for developer-only data. It holds none yet.</summary>
public sealed class NuvraDevAsset : DataAsset;
