/*
 * Switches its owner off when circle queries find tagged shapes in its way. A request replaces any
 * pending check with a new routine, which waits for a loaded puzzle and a short delay, then tests
 * tiles, crowd and exit in turn. Each test has its own toggle, centre, radius and layers, and they
 * share one results buffer. Nothing here switches the owner back on, so whoever places it must do
 * that before asking again.
 */
using Tamberlyn.Engine.Physics;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Dressing;

/// <summary>Takes a piece of dressing away when the loaded room leaves no space for it.</summary>
public sealed class DisableIfOverlapping : Component
{
    public const string NoOverlapTag = "NoOverlap";
    public const string NpcTag = "NPC";
    public const string ExitTag = "Exit";

    private const int MostTiles = 16;
    private const int MostNpcs = 16;
    private const int MostExits = 8;

    public bool _disableIfOverlappingNoOverlapColliders = true;
    public Transform? _overlapTileOrigin;
    public float _overlapTileCheckRadius = 1;
    public LayerSet _noOverlapMask = LayerSet.All;

    public bool _disableIfOverlappingNPCs = true;
    public Transform? _overlapNPCOrigin;
    public float _overlapNPCCheckRadius = 0.75f;
    public LayerSet _npcMask = LayerSet.All;

    public bool _disableIfOverlappingExit = true;
    public Transform? _overlapExitOrigin;
    public float _overlapExitCheckRadius = 0.5f;
    public LayerSet _exitMask = LayerSet.All;

    /// <summary>Gives the pieces time to take their places.</summary>
    public float _postLoadedDelay = 0.025f;

    /// <summary>
    /// Sized for the largest request, 16. One test finishes reading it before the next overwrites
    /// it.
    /// </summary>
    private readonly Shape2D[] _results = new Shape2D[Math.Max(MostTiles, MostNpcs)];
    private Routine? _overlapRoutine;

    private bool OnTiles =>
        _disableIfOverlappingNoOverlapColliders
        && Hits(_overlapTileOrigin, _overlapTileCheckRadius, _noOverlapMask, NoOverlapTag, MostTiles);

    /// <summary>
    /// Passes its own owner to be ignored, or a crowd member's own tagged collider would count as a
    /// hit.
    /// </summary>
    private bool OnCrowd =>
        _disableIfOverlappingNPCs && Hits(_overlapNPCOrigin, _overlapNPCCheckRadius, _npcMask, NpcTag, MostNpcs, ignored: Owner);

    private bool OnExit => _disableIfOverlappingExit && Hits(_overlapExitOrigin, _overlapExitCheckRadius, _exitMask, ExitTag, MostExits);

    /// <summary>Checks once, shortly after a puzzle is loaded.</summary>
    public void OverlapCheck()
    {
        StopRoutine(_overlapRoutine);
        if (_disableIfOverlappingNoOverlapColliders || _disableIfOverlappingNPCs || _disableIfOverlappingExit)
            _overlapRoutine = StartRoutine(Check());
    }

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Until(static () => PuzzleManagerBase.LoadedPuzzle);
        if (_postLoadedDelay > 0)
            yield return Wait.Seconds(_postLoadedDelay);

        _overlapRoutine = null;
        // Stops at the first hit, so the remaining queries are not run.
        if (OnTiles || OnCrowd || OnExit)
            Owner.SetActive(false);
    }

    private bool Hits(Transform? origin, float radius, LayerSet layers, string tag, int most, SceneObject? ignored = null)
    {
        // A test with no centre counts as clear.
        if (origin is null)
            return false;

        // Shapes with other tags also count towards the limit, since the tag is compared only
        // afterwards.
        var found = Shapes.OverlapCircle(origin.Position.XY, radius, _results.AsSpan(0, most), layers);
        foreach (var shape in _results.AsSpan(0, found))
        {
            if (shape.Exists() && shape.Tag == tag && shape.Owner != ignored)
                return true;
        }

        return false;
    }
}
