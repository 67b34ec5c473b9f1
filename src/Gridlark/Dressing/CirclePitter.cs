/*
 * Drives one runner along a spline through the follower beside it, and keeps its picture in step
 * with the motion. The pit hands over path, start offset and speed and then activates it; stopping
 * rewinds it for the next round. While enabled, it re-sorts itself by height each frame and
 * mirrors its picture when its horizontal direction changes.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;

namespace Gridlark.Dressing;

/// <summary>One runner in a circle pit. It needs a <see cref="SplineFollower"/> beside it.</summary>
public sealed class CirclePitter : Component
{
    private const int NearSideOrder = 1000;
    private const float StridePerSpeed = 0.285f;
    private const float StrideAtRest = 0.115f;

    private static readonly AnimId RunSpeedMult = new("RunSpeedMult");

    public required GraphPlayer _animator;
    public required SortGroup _sortingGroup;
    public bool _useRandomSpeedOffset;

    /// <summary>How far, as a fraction, its speed may stray from the pit's.</summary>
    public float _randomSpeedOffsetFactor = 0.2f;

    private Vector3 _lastPosition;
    private int _facingDir;

    private SplineFollower Follower => field ??= Require<SplineFollower>();

    public void SetSpline(SplinePath path) => Follower.path = path;

    public void SetStartOffset(float fraction) => Follower.startOffset = fraction;

    public void SetSpeed(float speed)
    {
        if (_useRandomSpeedOffset)
            speed += speed * Dice.Range(-_randomSpeedOffsetFactor, _randomSpeedOffsetFactor);

        Follower.speed = speed;
        // The stride quickens with the speed but stays above zero at rest: speed 2 gives 2 * 0.285
        // + 0.115 = 0.685.
        _animator.SetFloat(RunSpeedMult, speed * StridePerSpeed + StrideAtRest);
    }

    public void ActivateCirclePitter()
    {
        Follower.Enabled = true;
        Follower.Play();
        Sort();
    }

    public void StopRunning()
    {
        Follower.Pause();
        Follower.Elapsed = 0;
        Follower.Enabled = false;
    }

    /// <summary>
    /// A facing of 0 matches neither direction, so the first sideways movement after enabling sets
    /// the scale.
    /// </summary>
    protected override void OnEnable() => (_lastPosition, _facingDir) = (Transform.Position, 0);

    protected override void OnFrame()
    {
        Sort();

        var heading = MathF.Sign(Transform.Position.X - _lastPosition.X);
        _lastPosition = Transform.Position;
        if (heading == 0 || heading == _facingDir)
            return;

        _facingDir = heading;
        // Taking the absolute value drops the old sign, so repeated flips keep the size.
        Transform.LocalScale = Transform.LocalScale with { X = heading * MathF.Abs(Transform.LocalScale.X) };

        // Drawn part of the way through a flip, the runner would be paper thin.
        Transform.Cut();
    }

    private void Sort()
    {
        // A height of -2 gives 1000 and 2 gives -1000; at exactly 0 the earlier order stands.
        if (Transform.Position.Y is not 0 and var y)
            _sortingGroup.SortingOrder = y < 0 ? NearSideOrder : -NearSideOrder;
    }
}
