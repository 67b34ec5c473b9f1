namespace Tamberlyn.Engine;

/// <summary>An object's position, rotation and scale under its parent. x is right, y is up and z points away from the viewer.</summary>
public sealed class Transform : IDestroyable
{
    private Matrix4x4 _worldMatrix;
    private bool _stale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>The last step in which the object appeared or jumped. Drawing does not interpolate into that step.</summary>
    public int LastCut { get; private set; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The local rotation as degrees about x, y and z.</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>The local rotation as degrees anticlockwise in the picture's plane.</summary>
    public float LocalAngle
    {
        get => LocalAngles.Z;
        set => LocalRotation = Rotations.AboutZ(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    public float Angle
    {
        get => Angles.Z;
        set => Rotation = Rotations.AboutZ(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes local points, as row vectors, to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_stale)
                Recompute();

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Says that the object and its descendants jumped in this step, so that they are not drawn on the way.</summary>
    public void Cut()
    {
        MarkCut();
        foreach (SceneObject child in Owner.Children)
            child.Transform.Cut();
    }

    internal void MarkCut() => LastCut = Clock.Frame;

    internal void Invalidate()
    {
        // A stale transform has only stale descendants, so the walk can stop here.
        if (_stale)
            return;

        _stale = true;
        foreach (SceneObject child in Owner.Children)
            child.Transform.Invalidate();
    }

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        Vector3 inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0f)
            LocalScale = scale / inherited;
    }

    private void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        _worldMatrix = Parent is { } parent ? local * parent.WorldMatrix : local;
        _stale = false;
    }
}
