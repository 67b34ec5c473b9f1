namespace Gridlark.Content.Screens;

/// <summary>The last word, before the title comes round again.</summary>
internal static class EndScreenScene
{
    public static void Build(Scene scene) => scene.Add("End screen");
}
