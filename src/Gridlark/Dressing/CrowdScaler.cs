using Gridlark.Presentation;

namespace Gridlark.Dressing;

/// <summary>Shrinks a piece of dressing as the grid moves back, so that the two stay in proportion, and turns it to face inwards.</summary>
public sealed class CrowdScaler : Component
{
    private const float LongestWait = 5;

    public float _defaultScale = 1;
    public bool _scaleBasedOnGridOffset;
    public bool _flipXByDefault;

    /// <summary>Flips it again when it is right of the middle.</summary>
    public bool _flipXBasedOnPosition;

    public float _scaleReductionPerZUnit = 0.1f;

    private float _adjustedScaleMultiplier;

    public float DefaultScale => _defaultScale;

    public float AdjustedScaleMultiplier => _adjustedScaleMultiplier;

    protected override void OnEnable() => StartRoutine(FollowGrid());

    protected override void OnDisable() => PuzzleGridScaler.OnPuzzleGridZOffset -= Apply;

    private IEnumerator<Wait> FollowGrid()
    {
        for (var waited = 0f; !PuzzleGridScaler.Instance.Exists() && waited < LongestWait; waited += Clock.Delta)
            yield return Wait.Frame;

        PuzzleGridScaler.OnPuzzleGridZOffset += Apply;
        if (PuzzleGridScaler.Instance.Exists())
            Apply(PuzzleGridScaler.ZOffset);
    }

    private void Apply(float zOffset)
    {
        _adjustedScaleMultiplier = _defaultScale - _scaleReductionPerZUnit * zOffset;
        var scale = _scaleBasedOnGridOffset && _adjustedScaleMultiplier > 0 ? _adjustedScaleMultiplier : _defaultScale;
        var flipped = _flipXByDefault ^ (_flipXBasedOnPosition && Transform.Position.X > 0);
        Transform.LocalScale = new Vector3(flipped ? -scale : scale, scale, scale);
    }
}
