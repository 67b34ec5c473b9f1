using System.Runtime.InteropServices;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Animation;

/// <summary>Holds a transform away from its rest pose. Whatever other code sets in the meantime becomes the new rest pose.</summary>
internal sealed class TransformWriter(Transform transform) : PoseWriter
{
    private readonly List<(Channel Channel, int Slot)> _slots = [];
    private Held<Vector3> _position = new(transform.LocalPosition);
    private Held<Quaternion> _rotation = new(transform.LocalRotation);
    private Held<Vector3> _scale = new(transform.LocalScale);
    private Vector3 _shift;
    private Vector3 _turn;

    public void Use(Channel channel, int slot) => _slots.Add((channel, slot));

    public override void Write(float[] values)
    {
        Span<float> pose = [0, 0, 0, 0, 0, 0, 1, 1, 1];
        foreach (var (channel, slot) in CollectionsMarshal.AsSpan(_slots))
            pose[(int)channel] = values[slot];

        var shift = new Vector3(pose[(int)Channel.MoveX..]);
        var turn = new Vector3(pose[(int)Channel.TurnX..]);
        var stretch = new Vector3(pose[(int)Channel.ScaleX..]);

        // A layout moves the object from where it finds it, so the shift is still part of the position that it leaves.
        if (transform.LocalPosition != _position.Written)
            _position.Rest = transform.LocalPosition - (transform.Owner.Get<AnchoredRect>() is null ? Vector3.Zero : _shift);
        if (transform.LocalScale != _scale.Written)
            _scale.Rest = transform.LocalScale;

        _shift = shift;
        transform.LocalPosition = _position.Written = _position.Rest + shift;
        transform.LocalScale = _scale.Written = _scale.Rest * stretch;

        // The rotation costs most to make, and is the same as last time unless the turn or the rest pose has changed.
        if (turn == _turn && transform.LocalRotation == _rotation.Written)
            return;

        if (transform.LocalRotation != _rotation.Written)
            _rotation.Rest = transform.LocalRotation;

        _turn = turn;
        transform.LocalRotation = _rotation.Written = turn == Vector3.Zero ? _rotation.Rest : _rotation.Rest * Rotations.FromAngles(turn);
    }

    private struct Held<T>(T value)
    {
        public T Rest = value;
        public T Written = value;
    }
}
