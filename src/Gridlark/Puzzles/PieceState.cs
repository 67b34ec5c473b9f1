using Tamberlyn.NuvraGrid.Undo;

namespace Gridlark.Puzzles;

/// <summary>The undo record of a piece with state of its own. Two records of one kind are equal when that state is.</summary>
public abstract class PieceState<TOwn>(PuzzlePiece piece, TOwn own) : AttachmentState(piece.attachmentID, piece.behaviourTypeState)
    where TOwn : IEquatable<TOwn>
{
    protected TOwn Own { get; } = own;

    public override bool Equals(AttachmentState? other) => other is PieceState<TOwn> state && state.GetType() == GetType() && Own.Equals(state.Own);

    public override int GetHashCode() => HashCode.Combine(base.GetHashCode(), Own);
}
