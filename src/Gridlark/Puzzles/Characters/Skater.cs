namespace Gridlark.Puzzles;

/// <summary>Swings whoever comes next to him round behind, and rolls into their place.</summary>
public class Skater : NPCInteractable
{
    public void PlaySFX_Bumped() => Play("sfx_dancer_pushed_grunt");

    public void PlaySFX_BumpTrigger() => Play(BumpSounds.Thud);
}
