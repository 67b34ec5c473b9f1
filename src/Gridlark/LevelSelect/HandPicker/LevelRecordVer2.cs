/*
 * Glides its transform between a target given by the caller and the pose it had when created. Both
 * moves go through Move, which stops the glide under way, so a record recalled in mid-fall turns
 * back from where it is. OnCreate must have stored the pose before MoveToStart is called.
 */
using Gridlark.Puzzles;
using Tamberlyn.Engine.Motion;

namespace Gridlark.LevelSelect;

/// <summary>A record on the pile of a <see cref="LevelRecordManagerVer2"/>. It comes back twice as fast as it leaves.</summary>
public sealed class LevelRecordVer2 : Component
{
    public required GamePuzzleData _levelData;
    public required Transform _rect;
    public float _lerpDuration;
    public Curve _lerpCurve = Curve.Linear;

    private Vector3 _startPos;
    private Quaternion _startRot;

    public void MoveToTarget(Vector3 position, Quaternion rotation) => Move(position, rotation, _lerpDuration);

    public void MoveToStart() => Move(_startPos, _startRot, _lerpDuration / 2);

    protected override void OnCreate() => (_startPos, _startRot) = (_rect.LocalPosition, _rect.LocalRotation);

    private void Move(Vector3 position, Quaternion rotation, float seconds)
    {
        StopAllRoutines();
        StartRoutine(Glide.To(_rect, position, rotation, scale: null, seconds, _lerpCurve));
    }
}
