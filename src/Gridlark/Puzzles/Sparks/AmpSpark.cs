/*
 * Runs an endless spark routine from OnEnable and keeps hold of the exit's transform. Attach and
 * Detach set the animator flag, invoke the wired events and change the range from which the next
 * wait is drawn. OnEnable subscribes to the exit's broadcast before it announces the amp, so the
 * two can find each other whichever is enabled first.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>Spits sparks now and then; more often while it is plugged in.</summary>
public sealed class AmpSpark : Component
{
    public required PuzzlePiece _puzzlePiece;
    public GraphPlayer? _animator;
    public Play2DSFX? _playSfx;
    public ParticleEmitter? _ps_SparksIdle;
    public EventList OnInspectorAttach = [];
    public EventList OnInspectorDetach = [];

    private Routine? _sparksRoutine;
    private bool _attached;

    public delegate void AmpSparkSelfEvent(AmpSpark amp);

    /// <summary>The room's exit answers with <see cref="SetExit"/>.</summary>
    public static event AmpSparkSelfEvent? OnAmpSparkEnable;

    /// <summary>
    /// Null again after OnDisable, until an exit reports itself.
    /// </summary>
    public Transform? _exitTransform { get; private set; }

    public void SetExit(Transform exit)
    {
        if (Owner.ActiveInHierarchy)
            _exitTransform = exit;
    }

    public void Attach() => SetAttached(true, OnInspectorAttach);

    public void Detach() => SetAttached(false, OnInspectorDetach);

    protected override void OnEnable()
    {
        Exit.OnEnableBroadcastTransform += SetExit;
        _attached = false;
        OnAmpSparkEnable?.Invoke(this);
        RestartRoutine(ref _sparksRoutine, Sparks());
    }

    protected override void OnDisable()
    {
        Exit.OnEnableBroadcastTransform -= SetExit;
        _exitTransform = null;
    }

    private void SetAttached(bool attached, EventList reaction)
    {
        _attached = attached;
        _animator?.SetBool("Bool_Attached", attached);
        reaction.Invoke();
    }

    private IEnumerator<Wait> Sparks()
    {
        while (true)
        {
            // The flag is read when a wait begins, so plugging in does not shorten one under way:
            // up to 8 seconds may pass before the range of 0.5 to 4 applies.
            yield return Wait.Seconds(_attached ? Dice.Range(0.5f, 4f) : Dice.Range(2f, 8f));
            // Checked after the wait, since the piece may have begun its return to the pool
            // meanwhile.
            if (_puzzlePiece.ReturningToPool)
                yield break;

            _ps_SparksIdle?.Play();
            _playSfx.PlayAll("sfx_amp_electric_spark_transient_01");
            if (Dice.Value > 0.5f)
                _playSfx.PlayAll("sfx_amp_electric_spark_transient_02");

            _playSfx.PlayAll("sfx_amp_electric_arc");
        }
    }
}
