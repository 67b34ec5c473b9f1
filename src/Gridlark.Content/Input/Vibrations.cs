using System.Globalization;
using Tamberlyn.NuvraTools.Haptics;

namespace Gridlark.Content.Input;

/// <summary>The game's haptic clips. Rumble motors need a moment to spin up, so even the shortest lasts a few frames.</summary>
public static class Vibrations
{
    /// <summary>The player shoves something or walks into it: a knock, then a dull tail.</summary>
    public static HapticsClip Hit => field ??= Clip(nameof(Hit), Buzz(0, 0.07, intensity: 0.7, sharpness: 0.8), Buzz(0.07, 0.06, 0.3, 0.1));

    private static HapticsClip Clip(string name, params string[] events) => new()
    {
        Name = name,
        androidHaptic = $$"""{ "Version": 1, "Pattern": [{{string.Join(", ", events)}}] }""",
    };

    private static string Buzz(double start, double seconds, double intensity, double sharpness) => string.Create(
        CultureInfo.InvariantCulture,
        $$"""
        {
          "Event": {
            "EventType": "HapticContinuous", "Time": {{start}}, "EventDuration": {{seconds}},
            "EventParameters": [
              { "ParameterID": "HapticIntensity", "ParameterValue": {{intensity}} },
              { "ParameterID": "HapticSharpness", "ParameterValue": {{sharpness}} }
            ]
          }
        }
        """);
}
