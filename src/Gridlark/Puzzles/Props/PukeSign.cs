/*
 * Plays an obstacle's bump by passing its kind to the ObstacleSounds table for the strength asked
 * for, and shows or hides the puke beside a sign when PukeManager reports a toggle.
 */
using Gridlark.Settings;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>Any obstacle. Each kind has its own sound when bumped, in four degrees; the wet-floor sign may have its reason beside it.</summary>
public class PukeSign : PuzzlePiece
{
    public ObstacleTypes _obstacleType;
    public Play2DSFX? _playSfx;
    public EventList _showPuke = [];
    public EventList _hidePuke = [];

    public enum ObstacleTypes
    {
        PukeSign = 0,
        BarStool = 1,
        Barrel = 2,
        TrafficCone = 3,
        Flesh = 4,
        Candles = 5,
        SkateRail = 6,
    }

    /// <summary>
    /// Every enabled obstacle hears the toggle, whatever its kind, so the kind is checked here and
    /// the others ignore it.
    /// </summary>
    public void HandlePuke(bool showsPuke)
    {
        if (_obstacleType == ObstacleTypes.PukeSign)
            (showsPuke ? _showPuke : _hidePuke).Invoke();
    }

    public void PlaySFX_BumpLoud() => _playSfx.PlayAll(ObstacleSounds.Loud(_obstacleType));

    public void PlaySFX_BumpMedium() => _playSfx.PlayAll(ObstacleSounds.Medium(_obstacleType));

    public void PlaySFX_BumpQuiet() => _playSfx.PlayAll(ObstacleSounds.Quiet(_obstacleType));

    public void PlaySFX_BumpVeryQuiet() => _playSfx.PlayAll(ObstacleSounds.VeryQuiet(_obstacleType));

    protected override void OnEnable()
    {
        base.OnEnable();
        PukeManager.OnPukeToggled += HandlePuke;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The event is static and would go on holding and calling a disabled obstacle if this were
        // left out.
        PukeManager.OnPukeToggled -= HandlePuke;
    }
}
