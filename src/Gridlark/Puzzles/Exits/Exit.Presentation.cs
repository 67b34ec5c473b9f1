/*
 * Plays the hatch's sounds, dust and graffiti fades. Sounds go through PlayFor, which compares the
 * material they are meant for with _matType and stays silent on a mismatch, so a metal sound can
 * be requested on a wooden hatch without being heard. Dust and fades go straight to their
 * components and do nothing where none is set.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.NuvraEffects;

namespace Gridlark.Puzzles;

// What the hatch's animation clips call.
public partial class Exit
{
    private static readonly AnimId anim_exitOpen = "exitOpen";

    public ExitMaterialTypes _matType;
    public Play2DSFX? _exitSfx;
    public ParticleEmitter? _particle_HatchDust;
    public MaterialPropertyBlock_AlphaFadeController? _graffitiAlphaController_FadeIn;
    public MaterialPropertyBlock_AlphaFadeController? _graffitiAlphaController_FadeOut;

    public enum ExitMaterialTypes
    {
        Metal = 0,
        Wood = 1,
    }

    public void PlayExitHatchSFX() => PlayFor(ExitMaterialTypes.Metal, "sfx_exit_hatch");

    public void PlayExitHatchOpenSFX() => PlayFor(ExitMaterialTypes.Metal, "sfx_exit_hatch_open");

    public void PlayExitHatchWoodOpenSFX() => PlayFor(ExitMaterialTypes.Wood, "sfx_exit_hatch_wood_open");

    /// <summary>
    /// Serves both materials: at most one of the two calls is heard, with two layers for metal or
    /// three for wood.
    /// </summary>
    public void PlayExitHatchCloseSFX()
    {
        PlayFor(ExitMaterialTypes.Metal, "sfx_exit_hatch_close_low", "sfx_exit_hatch_close_slam");
        PlayFor(ExitMaterialTypes.Wood, "sfx_exit_hatch_close_low2", "sfx_exit_hatch_wood_close_impact", "sfx_exit_hatch_wood_close_impact_layer01");
    }

    public void PlayHatchDustParticles() => _particle_HatchDust?.Play();

    public void VexaGraffitiFadeIn() => _graffitiAlphaController_FadeIn?.FadeIn();

    public void VexaGraffitiFadeOut() => _graffitiAlphaController_FadeOut?.FadeOut();

    private void PlayFor(ExitMaterialTypes material, params ReadOnlySpan<string> clipIds)
    {
        if (_matType == material)
            _exitSfx.PlayAll(clipIds);
    }
}
