using Gridlark.Effects;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Motion;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Presentation;

/// <summary>Makes every undo look like a tape being rewound.</summary>
public sealed class UndoController : Component
{
    /// <summary>Looked for in the setup's undo object when not set.</summary>
    public PostVolume? _ppVol;

    public float _undoFXDuration;

    /// <summary>The volume's weight over the effect.</summary>
    public Curve _undoFXCurve = null!;

    /// <summary>Looked for in the open scenes when not set.</summary>
    public CameraRenderTextureSetup? _cameraRenderTextureSetup;

    private Routine? _effect;

    protected override void OnCreate() => ResolveReferences();

    protected override void OnEnable() => UndoCommandInvoker.onUndoCommand += OnUndo;

    protected override void OnDisable() => UndoCommandInvoker.onUndoCommand -= OnUndo;

    private void ResolveReferences()
    {
        _cameraRenderTextureSetup = _cameraRenderTextureSetup.IfExists() ?? Scenes.Find<CameraRenderTextureSetup>();
        _ppVol = _ppVol.IfExists() ?? _cameraRenderTextureSetup?.undoObject.IfExists()?.GetInChildren<PostVolume>(includeInactive: true);
    }

    private void OnUndo()
    {
        ResolveReferences();
        RestartRoutine(ref _effect, Rewind());
    }

    private IEnumerator<Wait> Rewind()
    {
        _cameraRenderTextureSetup?.EnableVHS();
        float timer = 0;
        do
        {
            _ppVol?.Weight = _undoFXCurve.Evaluate(timer > 0 ? timer / _undoFXDuration : 0);
            timer += Clock.Delta;
            yield return Wait.Frame;
        }
        while (timer < _undoFXDuration);

        _ppVol?.Weight = 0;
        _cameraRenderTextureSetup?.DisableVHS();
    }
}
