/*
 * Listens for loaded puzzles while enabled, and switches on the figures that _cameoDict holds for
 * the cameos listed.
 */
using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;

namespace Gridlark.Cameos;

/// <summary>Brings on the cameos that the loaded puzzle lists.</summary>
public sealed class CameoController : Component
{
    public Dictionary<CameoSO, SceneObject> _cameoDict = [];

    protected override void OnEnable() => PuzzleManagerBase.onPuzzleLoaded += ShowListed;

    protected override void OnDisable()
    {
        PuzzleManagerBase.onPuzzleLoaded -= ShowListed;
        HideAll();
    }

    private void ShowListed(PuzzleData puzzle)
    {
        // Clears the last puzzle's figures first. A puzzle that is not a GamePuzzleData then shows
        // none.
        HideAll();
        foreach (var cameo in (puzzle as GamePuzzleData)?.Cameos ?? [])
        {
            if (_cameoDict.TryGetValue(cameo, out var figure))
                figure.SetActive(true);
            else
                Log.Warning($"Puzzle '{puzzle.Name}' lists the cameo '{cameo.Name}', which has no figure in this scene.");
        }
    }

    private void HideAll()
    {
        // A figure may already have been destroyed when OnDisable calls this, so each is checked
        // first.
        foreach (var figure in _cameoDict.Values)
            figure.IfExists()?.SetActive(false);
    }
}
