namespace Tamberlyn.NuvraTools.NuvraMeter;

/// <summary>The key under which <see cref="MeterControl"/> knows a meter.</summary>
public enum MeterType
{
    None,
    Meter0,
    Meter1,
    Meter2,
    Meter3,
    Meter4,
    Meter5,
    Meter6,
    Meter7,
    Meter8,
    Meter9,
    Meter10,
    Meter11,
    Meter12,
    Meter13,
    Meter14,
}
