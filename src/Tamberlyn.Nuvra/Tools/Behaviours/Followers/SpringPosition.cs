namespace Tamberlyn.NuvraTools.Behaviours.Movement;

/// <summary>Springs after a target. Until it is reset or placed, it sets off from the world's origin.</summary>
public class SpringPosition : SpringFollower
{
    public Transform? _target;
    public Vector3 _offset;

    public Transform? CurrentTarget => _target;

    public void SetTarget(Transform? target) => _target = target;

    /// <summary>Jumps to the target itself, and springs out to the offset from there.</summary>
    public override void ResetCurrentPosition()
    {
        if (!_target.Exists())
            return;

        RestAt(_target.Position);
        Transform.Position = _target.Position;
    }

    protected override void Follow()
    {
        if (_target.Exists())
            Transform.Position = SpringTowards(_target.Position + _offset);
    }
}
