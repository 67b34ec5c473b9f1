using Gridlark.SplashScreen;

namespace Gridlark.Content.Startup;

/// <summary>The boot scene: it loads the main scene at once, and the title follows without a wait.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene) => scene.Add("Loader").Add<SplashScreenManager>();
}
