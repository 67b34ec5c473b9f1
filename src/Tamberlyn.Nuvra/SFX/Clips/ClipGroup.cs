namespace Tamberlyn.NuvraSFX;

/// <summary>Clip entries that enter and leave one channel's table together.</summary>
public sealed class ClipGroup : DataAsset
{
    public AudioType audioType;
    public ClipInfo[] clips = [];
}
