/*
 * Places a random number of a fixed crowd each time the puzzle room changes. The markers are
 * hidden at creation and serve only as positions. Each placement hides the old crowd first, then
 * gives each chosen member a spot, shows it and lets it randomise itself.
 */
using Gridlark.Presentation;

namespace Gridlark.Dressing;

/// <summary>Deals some of a crowd on to marked spots whenever a room is loaded.</summary>
public sealed class CrowdRandomise : Component
{
    public Transform[] _crowdPositions = [];
    public CrowdNPC[] _npcs = [];
    public int _minNPC = 6;

    /// <summary>Inclusive.</summary>
    public int _maxNPC = 10;

    protected override void OnCreate()
    {
        foreach (var marker in _crowdPositions)
            marker.Owner.SetActive(false);
    }

    protected override void OnEnable() => PuzzleRoomSelector.OnPuzzleRoomChanged += PlaceCrowd;

    protected override void OnDisable() => PuzzleRoomSelector.OnPuzzleRoomChanged -= PlaceCrowd;

    private void PlaceCrowd()
    {
        if (!Owner.ActiveInHierarchy)
            return;

        foreach (var member in _npcs)
            member.Owner.SetActive(false);

        List<Transform> free = [.. _crowdPositions];
        // A roll of 9 with 7 members and 8 spots places 7, so neither list runs out.
        var count = Math.Min(Dice.Range(_minNPC, _maxNPC + 1), Math.Min(_npcs.Length, free.Count));
        foreach (var member in _npcs.AsSpan(0, count))
        {
            var spot = Dice.Range(0, free.Count);
            member.Transform.Position = free[spot].Position;
            // Removed from the copy, so no two members draw the same marker.
            free.RemoveAt(spot);
            member.Owner.SetActive(true);
            member.Randomise();
        }
    }
}
