using Tamberlyn.NuvraTools.Utils.Stacks;

namespace Tamberlyn.NuvraGrid.Undo;

/// <summary>The undo stack. When it is full, the oldest record makes room.</summary>
public sealed class UndoCommandInvoker
{
    public delegate void CommandRegister();

    private readonly FixedCapacityStack<IUndoCommand> _commandHistory = new(Nuvra2DGridManager.undoCapacity);

    public static event CommandRegister? onExecuteCommand;

    /// <summary>Raised for every record that an undo pops, those it skips included.</summary>
    public static event CommandRegister? onUndoCommand;

    /// <summary>The newest record was dropped unapplied: whatever is stacked beside the records must lose its newest entry too.</summary>
    public static event CommandRegister? onRemoveCommand;

    public static event CommandRegister? onCommandsReset;

    public static int CommandCount { get; private set; }

    /// <summary>The record pushed last, until anything is taken off the stack.</summary>
    internal IUndoCommand? JustPushed { get; private set; }

    public void ExecuteCommand(IUndoCommand undoCommand)
    {
        undoCommand.Execute();
        _commandHistory.Push(undoCommand);
        JustPushed = undoCommand;
        CommandCount = _commandHistory.Count;
        onExecuteCommand?.Invoke();
    }

    /// <summary>Restores the newest record that would change something, discarding those above it. False when there is none.</summary>
    public bool Undo()
    {
        while (_commandHistory.Count > 0)
        {
            var command = Pop();
            var applies = command.UndoCanApply();
            if (applies)
                command.Undo();

            onUndoCommand?.Invoke();
            if (applies)
                return true;
        }

        return false;
    }

    public void RemoveLast()
    {
        if (_commandHistory.Count == 0)
            return;

        Pop();
        onRemoveCommand?.Invoke();
    }

    public void ResetUndoStack()
    {
        _commandHistory.Clear();
        JustPushed = null;
        CommandCount = 0;
        onCommandsReset?.Invoke();
    }

    private IUndoCommand Pop()
    {
        var command = _commandHistory.Pop();
        JustPushed = null;
        CommandCount = _commandHistory.Count;
        return command;
    }
}
