namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>The bridge to the iOS pattern player. No host links one, so it reports that it is unsupported.</summary>
public static class NuvraCoreHapticsIOS
{
    /// <summary>The native entry points, which an iOS host supplies.</summary>
    public interface INative
    {
        bool NuvraHaptics_Supported();

        bool NuvraHaptics_PlayAHAPJson(string ahapUtf8);

        void NuvraHaptics_Stop();
    }

    public static INative? Native { get; set; }

    public static bool Supported => Native?.NuvraHaptics_Supported() ?? false;

    public static bool Play(string ahapJson)
    {
        Log.Info("ahapJson: " + ahapJson);
        return Native?.NuvraHaptics_PlayAHAPJson(ahapJson) ?? false;
    }

    public static void Stop() => Native?.NuvraHaptics_Stop();
}
