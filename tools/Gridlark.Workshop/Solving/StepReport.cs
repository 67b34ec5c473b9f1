namespace Gridlark.Workshop.Solving;

/// <summary>What a key set off, for measuring how involved a solution is.</summary>
/// <param name="PushedFrom">The cell of the thing that the player pushed, or 0.</param>
/// <param name="PushedTo">The cell it was pushed to.</param>
/// <param name="Reactions">How many times a character acted.</param>
/// <param name="Restless">The characters were still at it when the room called time.</param>
internal record struct StepReport(int PushedFrom, int PushedTo, int Reactions, bool Restless);
