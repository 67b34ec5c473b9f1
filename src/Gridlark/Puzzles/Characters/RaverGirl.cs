/*
 * Plays the sounds of her bumps and hugs by fixed clip names; an infected room changes only two of
 * them, turning the bump grunt into a growl and silencing the laugh.
 */
namespace Gridlark.Puzzles;

/// <summary>Pulls whoever stands two cells off into a hug.</summary>
public class RaverGirl : NPCInteractable
{
    public GamePuzzleData.RoomTypes _roomVariant;

    public void PlaySFX_Bumped() => Play(_roomVariant.Grunt("sfx_raver_bump_grunt"));

    public void PlaySFX_BumpTrigger() => Play(BumpSounds.Thud);

    public void PlaySFX_Whoosh() => Play("sfx_whoosh");

    public void PlaySFX_Laugh()
    {
        if (!_roomVariant.IsInfected())
            Play("sfx_raver_laugh");
    }

    public void PlaySFX_HugGrab() => Play("sfx_raver_grab");

    public void PlaySFX_HugSqueeze() => Play("sfx_raver_squeeze");

    public void PlaySFX_HugGrabWhoosh() => Play("sfx_whoosh_subtle");
}
