/*
 * Maps an obstacle kind and a bump strength to the clip names that PukeSign plays together as one
 * sound. There is one method per strength, and PukeSign calls the one that matches its own bump
 * method. The tables hold no state and each call builds a new array, so a caller may change its
 * result freely. A new obstacle kind needs an arm in all four methods, because a kind without one
 * falls to the default arm and yields an empty list.
 */
using static Gridlark.Puzzles.PukeSign;

namespace Gridlark.Puzzles;

/// <summary>The layers of each obstacle's bump, by how hard it is hit.</summary>
internal static class ObstacleSounds
{
    /// <summary>
    /// The strongest hit is where the skate rail has its own six layers; at the three softer
    /// strengths it borrows a single clip from the puke sign. The puke sign is the reverse, with
    /// one clip here and three at each softer strength.
    /// </summary>
    public static string[] Loud(ObstacleTypes kind) => kind switch
    {
        ObstacleTypes.PukeSign => ["sfx_pukesign_bump_loud"],
        ObstacleTypes.BarStool => ["sfx_barstool_bump_loud"],
        ObstacleTypes.Barrel => ["sfx_barrel_impact_bright_loud", "sfx_barrel_impact_low_loud", "sfx_barrel_impact_foot_loud"],
        ObstacleTypes.TrafficCone =>
        [
            "sfx_trafficcone_impact_core1_loud",
            "sfx_trafficcone_impact_core2_loud",
            "sfx_trafficcone_impact_lowend_loud",
        ],
        ObstacleTypes.Flesh =>
        [
            "sfx_meat_bump_initial_lowend_loud",
            "sfx_meat_bump_splat01_loud",
            "sfx_meat_bump_splat02_loud",
            "sfx_meat_bump_squelch01_loud",
        ],
        ObstacleTypes.Candles => ["sfx_candles_bump_bass_loud", "sfx_candles_bump_clang_loud"],
        ObstacleTypes.SkateRail =>
        [
            "sfx_skaterail_bump_sub",
            "sfx_skaterail_bump",
            "sfx_skaterail_bump_add",
            "sfx_skaterail_metal_hit_01",
            "sfx_skaterail_metal_hit_02",
            "sfx_skaterail_metal_reso",
        ],
        _ => [],
    };

    /// <summary>
    /// The puke sign adds two meat layers to its own clip, and the squelch is taken from the quiet
    /// set even at this strength. The other kinds, apart from the skate rail, keep the same number
    /// of layers as in Loud: a barrel has three in both.
    /// </summary>
    public static string[] Medium(ObstacleTypes kind) => kind switch
    {
        ObstacleTypes.PukeSign => ["sfx_pukesign_bump_medium", "sfx_meat_bump_splat02_medium", "sfx_meat_bump_squelch01_quiet"],
        ObstacleTypes.BarStool => ["sfx_barstool_bump_medium"],
        ObstacleTypes.Barrel => ["sfx_barrel_impact_bright_medium", "sfx_barrel_impact_low_medium", "sfx_barrel_impact_foot_medium"],
        ObstacleTypes.TrafficCone =>
        [
            "sfx_trafficcone_impact_core1_medium",
            "sfx_trafficcone_impact_core2_medium",
            "sfx_trafficcone_impact_lowend_medium",
        ],
        ObstacleTypes.Flesh =>
        [
            "sfx_meat_bump_lowend_medium",
            "sfx_meat_bump_splat01_medium",
            "sfx_meat_bump_splat02_medium",
            "sfx_meat_bump_squelch01_medium",
        ],
        ObstacleTypes.Candles => ["sfx_candles_bump_bass_medium", "sfx_candles_bump_clang_medium"],
        ObstacleTypes.SkateRail => ["sfx_pukesign_bump_medium"],
        _ => [],
    };

    /// <summary>
    /// The puke sign's squelch is the same clip as in Medium, so between those two strengths only
    /// its bump and splat layers change.
    /// </summary>
    public static string[] Quiet(ObstacleTypes kind) => kind switch
    {
        ObstacleTypes.PukeSign => ["sfx_pukesign_bump_quiet", "sfx_meat_bump_splat02_quiet", "sfx_meat_bump_squelch01_quiet"],
        ObstacleTypes.BarStool => ["sfx_barstool_bump_quiet"],
        ObstacleTypes.Barrel => ["sfx_barrel_impact_bright_quiet", "sfx_barrel_impact_low_quiet", "sfx_barrel_impact_foot_quiet"],
        ObstacleTypes.TrafficCone =>
        [
            "sfx_trafficcone_impact_core1_quiet",
            "sfx_trafficcone_impact_core2_quiet",
            "sfx_trafficcone_impact_lowend_quiet",
        ],
        ObstacleTypes.Flesh =>
        [
            "sfx_meat_bump_lowend_quiet",
            "sfx_meat_bump_splat01_quiet",
            "sfx_meat_bump_splat02_quiet",
            "sfx_meat_bump_squelch01_quiet",
        ],
        ObstacleTypes.Candles => ["sfx_candles_bump_bass_quiet", "sfx_candles_bump_clang_quiet"],
        ObstacleTypes.SkateRail => ["sfx_pukesign_bump_quiet"],
        _ => [],
    };

    /// <summary>
    /// The puke sign's splat stays at the quiet clip here while its bump and squelch drop to the
    /// very quiet ones. Flesh has a very quiet clip for each of its four layers, so the two kinds
    /// share the splat family but not the same clip at this strength.
    /// </summary>
    public static string[] VeryQuiet(ObstacleTypes kind) => kind switch
    {
        ObstacleTypes.PukeSign => ["sfx_pukesign_bump_veryquiet", "sfx_meat_bump_splat02_quiet", "sfx_meat_bump_squelch01_veryquiet"],
        ObstacleTypes.BarStool => ["sfx_barstool_bump_veryquiet"],
        ObstacleTypes.Barrel =>
        [
            "sfx_barrel_impact_bright_veryquiet",
            "sfx_barrel_impact_low_veryquiet",
            "sfx_barrel_impact_foot_veryquiet",
        ],
        ObstacleTypes.TrafficCone =>
        [
            "sfx_trafficcone_impact_core1_veryquiet",
            "sfx_trafficcone_impact_core2_veryquiet",
            "sfx_trafficcone_impact_lowend_veryquiet",
        ],
        ObstacleTypes.Flesh =>
        [
            "sfx_meat_bump_lowend_veryquiet",
            "sfx_meat_bump_splat01_veryquiet",
            "sfx_meat_bump_splat02_veryquiet",
            "sfx_meat_bump_squelch01_veryquiet",
        ],
        ObstacleTypes.Candles => ["sfx_candles_bump_bass_veryquiet", "sfx_candles_bump_clang_veryquiet"],
        ObstacleTypes.SkateRail => ["sfx_pukesign_bump_veryquiet"],
        _ => [],
    };
}
