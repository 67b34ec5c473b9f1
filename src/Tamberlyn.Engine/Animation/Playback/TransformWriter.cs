using System.Runtime.CompilerServices;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.Engine.Animation;

/// <summary>Holds a transform away from its rest pose. Whatever other code sets in the meantime becomes the new rest pose.</summary>
internal sealed class TransformWriter(Transform transform) : PoseWriter
{
    // Kept in the writer itself rather than in a list of its own, which would be one more object to fetch in every step.
    private Uses _uses;
    private int _useCount;
    private Held<Vector3> _position = new(transform.LocalPosition);
    private Held<Quaternion> _rotation = new(transform.LocalRotation);
    private Held<Vector3> _scale = new(transform.LocalScale);
    private Vector3 _shift;
    private Vector3 _turn;

    /// <summary>Takes a channel from a slot. A part has at most one slot for each of the channels of a transform.</summary>
    public void Use(Channel channel, int slot) => _uses[_useCount++] = (channel, slot);

    public override void Write(float[] values)
    {
        Span<float> pose = [0, 0, 0, 0, 0, 0, 1, 1];
        foreach (var (channel, slot) in ((ReadOnlySpan<(Channel, int)>)_uses)[.._useCount])
            pose[(int)channel] = values[slot];

        // Read one by one, as they were stored: a wider read of floats just stored waits for them to reach the cache.
        var shift = new Vector3(pose[(int)Channel.MoveX], pose[(int)Channel.MoveY], pose[(int)Channel.MoveZ]);
        var turn = new Vector3(pose[(int)Channel.TurnX], pose[(int)Channel.TurnY], pose[(int)Channel.TurnZ]);
        var stretch = new Vector3(pose[(int)Channel.ScaleX], pose[(int)Channel.ScaleY], 1);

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

    [InlineArray(Channel.ScaleY - Channel.MoveX + 1)]
    private struct Uses
    {
        private (Channel Channel, int Slot) _first;
    }

    private struct Held<T>(T value)
    {
        public T Rest = value;
        public T Written = value;
    }
}
