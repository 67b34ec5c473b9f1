using Gridlark.Puzzles;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Transitions;

/// <summary>The sounds of the transition's door, for its animation to call.</summary>
public sealed class DoorTransitionDoor : Component
{
    public Play2DSFX _playSfx = null!;

    public void PlaySFX_DoorOpen() => _playSfx.PlayAll("sfx_exit_hatch");

    public void PlaySFX_DoorClose() => _playSfx.PlayAll("sfx_exit_hatch_close_low", "sfx_exit_hatch_close_slam");
}
