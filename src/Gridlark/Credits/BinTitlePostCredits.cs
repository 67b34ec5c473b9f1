using Gridlark.Puzzles;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Credits;

/// <summary>The sounds of the bin in the street once the credits have been seen. Its animation calls them.</summary>
public sealed class BinTitlePostCredits : Component
{
    public Play2DSFX _playSfx = null!;

    public void PlaySFX_BinBump() => _playSfx.PlayAll("sfx_bin_tap_bang");

    public void PlaySFX_BinWhoosh() => _playSfx.PlayAll("sfx_sparkplug_hatch_whoosh");

    public void PlaySFX_BinCrash() => _playSfx.PlayAll(
        "sfx_bin_impact_bang",
        "sfx_bin_impact_sweetener_pan",
        "sfx_bin_impact_hard_rumble",
        "sfx_bin_impact_glass_smash",
        "sfx_bin_impact_debris_metal",
        "sfx_bin_impact_debris_cans");
}
