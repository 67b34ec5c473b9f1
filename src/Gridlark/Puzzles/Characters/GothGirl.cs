namespace Gridlark.Puzzles;

/// <summary>Plays leapfrog, without enthusiasm, with whoever comes next to her.</summary>
public class GothGirl : NPCInteractable
{
    public GamePuzzleData.RoomTypes _roomVariant;

    public void PlaySFX_Bumped() => Play(_roomVariant.Grunt("sfx_goth_bump_grunt"));

    public void PlaySFX_BumpTrigger() => Play(BumpSounds.Thud);

    public void PlaySFX_Leapfrog() => Play(_roomVariant.IsInfected() ? "sfx_meat_bump_squelch01_loud" : "sfx_goth_jump");

    public void PlaySFX_JumpFail() => Play("sfx_goth_jump_fail");
}
