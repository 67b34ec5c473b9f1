/*
 * Swings a prop camera a little each frame so that its angle follows the player. The target comes
 * from the player's enable event, or from a scene search at the start and, if none is known, half
 * a second after a puzzle loads. Completing a puzzle clears the target, and the camera then holds
 * its angle until it has another.
 */
using Gridlark.Player;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Dressing;

/// <summary>Turns a prop camera to keep an eye on the player.</summary>
public sealed class SecurityCameraFollowPlayer : Component
{
    private const float SearchDelay = 0.5f;

    /// <summary>Roughly how many seconds it lags.</summary>
    public float _smoothDampSpeed;

    public Transform? _targetTransform;

    /// <summary>Added to the direction from the player to the camera, to suit the way its picture is drawn.</summary>
    public float _angleOffset;

    public bool _canRotate = true;

    /// <summary>
    /// Written back by the damping call and fed in again next frame, so it has to outlive the call.
    /// </summary>
    private float _smoothDampVelocity;

    protected override void OnEnable()
    {
        PuzzleManagerBase.onPuzzleLoaded += OnPuzzleLoaded;
        PuzzleManagerBase.onPuzzleCompleted += Forget;
        PlayerCharacter.OnPlayerCharacterEnable += Watch;
    }

    protected override void OnStart() => FindPlayerIfUnknown();

    protected override void OnFrame()
    {
        if (!_canRotate || !_targetTransform.Exists())
            return;

        // Runs from player to camera: a camera 3 units straight above the player gives 90 degrees
        // before the offset.
        var away = Transform.Position - _targetTransform.Position;
        var goal = MathF.Atan2(away.Y, away.X) * Maths.RadiansToDegrees + _angleOffset;
        Transform.Angle = Smoothing.DampAngle(Transform.Angle, goal, ref _smoothDampVelocity, _smoothDampSpeed, Clock.Delta);
    }

    protected override void OnDisable()
    {
        PuzzleManagerBase.onPuzzleLoaded -= OnPuzzleLoaded;
        PuzzleManagerBase.onPuzzleCompleted -= Forget;
        PlayerCharacter.OnPlayerCharacterEnable -= Watch;
    }

    private void Watch(PlayerCharacter player) => _targetTransform = player.Transform;

    private void Forget(PuzzleData puzzle) => _targetTransform = null;

    private void OnPuzzleLoaded(PuzzleData puzzle)
    {
        if (!_targetTransform.Exists())
            StartRoutine(SearchShortly());
    }

    private IEnumerator<Wait> SearchShortly()
    {
        yield return Wait.Seconds(SearchDelay);
        FindPlayerIfUnknown();
    }

    private void FindPlayerIfUnknown()
    {
        // Checked again after the delay, because the enable event may have supplied the player
        // meanwhile.
        if (!_targetTransform.Exists())
            _targetTransform = Scenes.Find<PlayerCharacter>()?.Transform;
    }
}
