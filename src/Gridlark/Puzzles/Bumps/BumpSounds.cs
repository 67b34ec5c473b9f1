namespace Gridlark.Puzzles;

internal static class BumpSounds
{
    /// <summary>One body meeting another.</summary>
    public static readonly string[] Thud = ["sfx_player_bump_bass", "sfx_player_bump_add"];
}
