using Gridlark.Content.Audio;

namespace Gridlark.Content.Screens;

/// <summary>What lies under the last hatch.</summary>
internal static class EndingScene
{
    public static void Build(Scene scene) => scene.Add(Soundtrack.Ending());
}
