using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;
using Tamberlyn.NuvraTools.Variations;

namespace Gridlark.Puzzles;

/// <summary>A thing that scrapes along in a puff of dust. It may wear a random look, which undo leaves as it was.</summary>
public abstract class HeavyProp : PuzzlePiece
{
    public ParticleEmitter? _particles_push_dust;

    /// <summary>The rule of the player's push.</summary>
    public CellBehaviourSO? _behaviour_Push;
    public Play2DSFX? _ampSfx;
    public RandomSpriteGenerator? _randomSpriteGenerator;

    public bool hasRandomSprite => _randomSpriteGenerator is not null;

    public int randomSprite
    {
        get => _randomSpriteGenerator?.LastRandomIndex ?? 0;
        protected set => _randomSpriteGenerator?.RandomiseSprite(value);
    }

    public void PlaySFX_AmpBumped() => _ampSfx.PlayAll("sfx_amp_bump_hit", "sfx_amp_bump_hit_bass", "sfx_amp_bump_bounce");

    public override void SpawnCell(Nuvra2DGridManager gridManager)
    {
        base.SpawnCell(gridManager);
        _randomSpriteGenerator?.RandomiseSprite();
    }

    public override void OnBehaviourStartedReceieved(CellBehaviourSO rule, CellAttachmentBase actor)
    {
        base.OnBehaviourStartedReceieved(rule, actor);
        if (rule != _behaviour_Push)
            return;

        _particles_push_dust?.Play();
        _ampSfx.PlayAll("sfx_amp_pushed");
        animator?.SetTrigger("pushed");
    }
}
