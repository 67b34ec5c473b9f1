namespace Tamberlyn.NuvraSFX;

/// <summary>The channels of the sound service.</summary>
public enum AudioType
{
    SFX,
    Ambience,
    Music,
    Dialogue,
}
