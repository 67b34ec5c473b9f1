/*
 * Moves the local scale towards _targetVector each frame, by smoothing or by Slerp, for as long as
 * _canInterpolate is set.
 */
using Tamberlyn.Engine.Motion;

namespace Gridlark.Behaviours;

/// <summary>Eases its object's scale towards a target.</summary>
public sealed class ScaleInterpolation : Component
{
    public InterpolationType _interpType;
    public float _slerpSpeed;

    /// <summary>The smoothing time, in seconds.</summary>
    public float _smoothDampSpeed;
    public Vector3 _targetVector;
    public bool _canInterpolate = true;

    private Vector3 _smoothDampVelocity;

    public enum InterpolationType
    {
        Slerp = 0,
        SmoothDamp = 1,
    }

    public void SetTargetVector(Vector3 target) => _targetVector = target;

    public void SetCanInterpolate(bool canInterpolate) => _canInterpolate = canInterpolate;

    protected override void OnFrame()
    {
        if (!_canInterpolate)
            return;

        // SmoothDamp keeps its velocity in a field between frames, and a pause leaves it there.
        // Slerp covers a share of what remains: speed 5 and a frame of 0.02 seconds give a tenth.
        Transform.LocalScale = _interpType == InterpolationType.SmoothDamp
            ? Smoothing.Damp(Transform.LocalScale, _targetVector, ref _smoothDampVelocity, _smoothDampSpeed, Clock.Delta)
            : Maths.Slerp(Transform.LocalScale, _targetVector, _slerpSpeed * Clock.Delta);
    }
}
