/*
 * Plays the sounds and particles of the character's steps, landings, bumps and hatch scenes, and
 * sets the alpha of named parts of the figure. Footsteps use the surface last stored by
 * SetFootstepMaterialBasedOnCell and share a flag that RestFeet holds down briefly after each
 * sound. ResetPresentation puts that state, the facing and the animator layers back to their
 * starting values, so that a reused character carries nothing over.
 */
using Gridlark.Puzzles;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.NuvraEffects;

namespace Gridlark.Player;

// The sounds and particles that the character's animation clips call for.
public partial class PlayerCharacter
{
    private const float SecondsBetweenFootsteps = 0.1f;

    public Play2DSFX? _playerSfx;
    public ParticleEmitter? _particles_FootstepDust;
    public ParticleEmitter? _particles_LandingDust;
    public ParticleEmitter? _particles_HatchDebris;
    public ParticleEmitter? _particles_OutroWoosh;

    /// <summary>Parts of the figure that clips switch on and off by name.</summary>
    public Dictionary<string, MaterialPropertyBlock_Alpha> _characterPropertyBlocks = [];

    private bool _canPlayFootstepSound = true;
    private FootstepMaterial.MaterialTypes _currentFootstepMaterial;

    public void PlayerFootstepEvent()
    {
        if (!Show)
            return;

        // The rest between footsteps limits only the sound. Two steps 0.05 seconds apart give one
        // sound but ask for dust twice.
        PlayFootstepSFX();
        _particles_FootstepDust?.Play();
    }

    public void PlayFootstepSFX()
    {
        if (!Show || !_canPlayFootstepSound)
            return;

        _playerSfx.PlayAll(FootstepMaterial.SoundOf(_currentFootstepMaterial));
        StartRoutine(RestFeet());
    }

    public void PlayerLandingEvent() => PlayIfShown("sfx_player_push", _particles_LandingDust);

    public void PlayerExitHatchOutroEvent() => PlayIfShown("sfx_whoosh", _particles_OutroWoosh);

    /// <summary>
    /// Unlike the landing and hatch outro sounds, this one does not depend on the character being
    /// shown.
    /// </summary>
    public void PlaySFX_Bump() => _playerSfx.PlayAll(BumpSounds.Thud);

    public void PlaySFX_SprayPaintExit() => _playerSfx.PlayAll("sfx_spray_paint_puzzle_exit");

    public void PlaySFX_PuzzleIntroHatchCrash() => _playerSfx.PlayAll(
        "sfx_player_puzzle_intro_boom",
        "sfx_player_puzzle_intro_metal_reflection",
        "sfx_player_puzzle_intro_metal_crash",
        "sfx_player_puzzle_intro_debris");

    public void TriggerHatchDebrisParticles() => _particles_HatchDebris?.Play();

    public void ForcePropertyBlockOn(string key) => ForcePropertyBlock(key, 1f);

    public void ForcePropertyBlockOff(string key) => ForcePropertyBlock(key, 0f);

    /// <summary>
    /// The first attachment in the cell that has a footstep material decides the surface. A null
    /// cell, or one with no such attachment, gives the default.
    /// </summary>
    public void SetFootstepMaterialBasedOnCell(Cell? cell) =>
        _currentFootstepMaterial = cell?.GetAttachments().Select(piece => piece.Get<FootstepMaterial>()).FirstOrDefault(surface => surface is not null)
            ?.MaterialType ?? FootstepMaterial.MaterialTypes.Default;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Inactive children are included, so parts that start switched off are also initialised
        // before a clip calls for them.
        foreach (MaterialPropertyBlock_Alpha block in GetAllInChildren<MaterialPropertyBlock_Alpha>(includeInactive: true))
        {
            block.Init();
            block.SetAlphaOnStart(block._alphaOnStart);
        }
    }

    private void ResetPresentation()
    {
        // RestFeet keeps this false until its wait ends, so a reset during the rest has to lift it
        // here.
        _canPlayFootstepSound = true;
        _doingPushAnim = false;
        // Sets the field and not the property, so the animator's moving flag is not touched. The
        // facing values below do go through their properties and reach the animator.
        moving = false;
        (_facingDirection, moveX, moveY) = (Directions.Down, 0, -1);
        SetFootstepMaterialBasedOnCell(null);

        // An outro turns these off, and an undo may be the next to take this piece from the pool.
        SetLayerWeights(1f);
    }

    private void PlayIfShown(string clipId, ParticleEmitter? particles)
    {
        if (!Show)
            return;

        _playerSfx.PlayAll(clipId);
        particles?.Play();
    }

    private void ForcePropertyBlock(string key, float alpha)
    {
        // A key with no matching part is ignored, so a clip may name a part that this figure
        // lacks.
        if (!_characterPropertyBlocks.TryGetValue(key, out MaterialPropertyBlock_Alpha? block))
            return;

        block.SetAlphaTarget(alpha);
        block.UpdateMaterialProperty(forceUpdate: true);
    }

    private IEnumerator<Wait> RestFeet()
    {
        _canPlayFootstepSound = false;
        yield return Wait.Seconds(SecondsBetweenFootsteps);
        _canPlayFootstepSound = true;
    }
}
