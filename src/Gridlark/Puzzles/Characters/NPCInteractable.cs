namespace Gridlark.Puzzles;

/// <summary>A patron who does something to their neighbours. What they do is in their definition's rules; the class only reacts.</summary>
public class NPCInteractable : PuzzlePiece
{
    public EventList primaryInteractionEvent = [];
    public EventList primaryInteractionFailedEvent = [];
    public EventList secondaryInteractionEvent = [];
    public EventList secondaryInteractionFailedEvent = [];
}
