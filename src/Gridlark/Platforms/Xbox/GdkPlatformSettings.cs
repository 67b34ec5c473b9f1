namespace Gridlark.Platforms;

/// <summary>The identifiers that an Xbox build is issued. They are blank until there is one.</summary>
public static class GdkPlatformSettings
{
    public static string gameConfigTitleId { get; set; } = "00000000";

    public static string gameConfigScid { get; set; } = Guid.Empty.ToString();

    [Obsolete("The sandbox is chosen on the console, not by the game.")]
    public static string gameConfigSandbox { get; set; } = "";
}
