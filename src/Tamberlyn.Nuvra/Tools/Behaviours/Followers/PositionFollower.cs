namespace Tamberlyn.NuvraTools.Behaviours.Movement;

/// <summary>A follower that moves once a step, early or late.</summary>
public abstract class PositionFollower : Component, INuvraMove
{
    public UpdateType _updateType;

    public UpdateType updateType => _updateType;

    public abstract void ResetCurrentPosition();

    protected abstract void Follow();

    /// <summary>A direction in this object's space, turned and scaled into the world.</summary>
    protected Vector3 ToWorldDirection(Vector3 local) => Vector3.TransformNormal(local, Transform.WorldMatrix);

    protected override void OnFrame()
    {
        if (_updateType == UpdateType.Update)
            Follow();
    }

    protected override void OnLateFrame()
    {
        if (_updateType == UpdateType.LateUpdate)
            Follow();
    }
}
