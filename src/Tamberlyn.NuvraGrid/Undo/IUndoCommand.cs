namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>An entry of the undo stack.</summary>
public interface IUndoCommand
{
    void Execute();

    void Undo();

    /// <summary>Whether undoing would change anything.</summary>
    bool UndoCanApply();
}
