/*
 * Pops once when a trigger piece enters its cell or GetBumped is called, and keeps that state
 * through undo. _balloonPopped changes at once, while the piece definition follows after
 * SwapDelay. Undo records hold the flag alone, so ApplyState must run before CellFullyLoaded,
 * which brings the animation and the definition into line with it. DespawnCell puts everything
 * back to unpopped.
 */
using Tamberlyn.Engine.Cameras;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>A balloon on the floor, which pops under whoever enters its cell.</summary>
public class Balloon : PuzzlePiece
{
    private const float SwapDelay = 0.05f;

    public PuzzlePieceSO _pieceSO_default = null!;
    public PuzzlePieceSO _pieceSO_popped = null!;
    public PuzzlePieceSO[] _triggerPieces = [];
    public ParticleEmitter? _confettiParticles;
    public ShakeSource? shakeEffect;

    protected bool _balloonPopped { get; set; }

    public void PopBalloon()
    {
        sfx?.PlayAudio();
        shakeEffect?.Shake();
        _balloonPopped = true;
        _confettiParticles?.Play();
        animator?.SetTrigger("Popped");
        CallLater(SetPuzzleSOToPopped, SwapDelay);
    }

    /// <summary>
    /// The check keeps a second visitor from setting off the sound, shake and confetti again;
    /// PopBalloon itself has no such check.
    /// </summary>
    public void GetBumped()
    {
        if (!_balloonPopped)
            PopBalloon();
    }

    public void SetPuzzleSOToPopped() => puzzleSO = _pieceSO_popped;

    public void SetPuzzleSOToDefault() => puzzleSO = _pieceSO_default;

    /// <summary>
    /// Compares the piece's attachmentID with each trigger's piece type, not the definitions
    /// themselves. With an empty list no visitor pops the balloon.
    /// </summary>
    public bool PieceIsTriggerPiece(CellAttachmentBase piece) => _triggerPieces.Any(trigger => piece.Is(trigger.puzzlePieceType));

    public override AttachmentState CaptureState() => new BalloonAttachmentState(this);

    public override void ApplyState(AttachmentState state) => _balloonPopped = Accept<BalloonAttachmentState>(state)._balloonPopped;

    public override void SiblingAttachedToCell(Cell cell, CellAttachmentBase sibling)
    {
        base.SiblingAttachedToCell(cell, sibling);
        if (PieceIsTriggerPiece(sibling))
            GetBumped();
    }

    public override void CellFullyLoaded()
    {
        base.CellFullyLoaded();
        if (!_balloonPopped)
            return;

        // Plays the popped animation directly and swaps the definition without the delay, because
        // the pop already happened and its effects must not repeat.
        animator?.Play("piece_balloon_popped");
        SetPuzzleSOToPopped();
    }

    public override void DespawnCell()
    {
        base.DespawnCell();

        // A pop that an undo has overtaken must not land on the balloon's next life.
        CancelCalls();
        SetPuzzleSOToDefault();
        _balloonPopped = false;
    }

    public sealed class BalloonAttachmentState(Balloon balloon) : PieceState<bool>(balloon, balloon._balloonPopped)
    {
        public bool _balloonPopped => Own;
    }
}
