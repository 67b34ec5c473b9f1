/*
 * DoCameraBeat chooses the tilt and kicks; Show then follows the clock's fade, taking the lens
 * from _beatFOV at 1 back to _defaultFOV at 0.
 */
using Tamberlyn.Engine.Cameras;

namespace Gridlark.Beat;

/// <summary>Punches a shot's lens on the beat, and may tilt it one way or the other.</summary>
public sealed class CameraBeat : FadingBeatListener
{
    public required CameraShot _vCam;
    public float _defaultFOV;
    public float _beatFOV;
    public bool _rotateCameraOnBeat;
    public float _maxRotation;

    private float _kickAngle;

    protected override BeatManager.BeatManagerEvent Handler => DoCameraBeat;

    public void DoCameraBeat(Colour colour, float fadeDuration)
    {
        // Chosen before Kick, which calls Show straight away, and kept until the next beat.
        if (_rotateCameraOnBeat)
            _kickAngle = Dice.Chance(0.5f) ? _maxRotation : -_maxRotation;

        Kick(fadeDuration);
    }

    protected override void Show(float fade)
    {
        _vCam.Lens.FieldOfView = Maths.Lerp(_defaultFOV, _beatFOV, fade);
        if (_rotateCameraOnBeat)
            _vCam.Transform.Angles = _vCam.Transform.Angles with { Z = _kickAngle * fade };
    }
}
