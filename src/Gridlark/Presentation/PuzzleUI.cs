using Gridlark.Puzzles;
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraGrid.Puzzle;
using Tamberlyn.NuvraUI;

namespace Gridlark.Presentation;

/// <summary>A hint panel, shown when the <see cref="PuzzleUIManager"/> asks.</summary>
public sealed class PuzzleUI : Component
{
    /// <summary>The kinds of piece whose hint is used up for this run.</summary>
    private static readonly HashSet<PuzzlePieceType> shownUI = [];

    public NuvraUIPanel panel = null!;
    public PuzzleUIManager.UIKey key;

    /// <summary>A piece's hint is not shown again after the room that showed it has been completed.</summary>
    public bool showInOneLevel;

    private readonly HashSet<PuzzlePieceType> shownUIInstance = [];

    private bool shownOnce => shownUIInstance.Count > 0;

    protected override void OnStart()
    {
        if (key == PuzzleUIManager.uiKey)
            panel.ShowPanel = true;
    }

    protected override void OnEnable()
    {
        PuzzleUIManager.showUIEvent += OnShowUI;
        PuzzleManagerBase.onPuzzleCompleted += OnPuzzleCompleted;
    }

    protected override void OnDisable()
    {
        PuzzleUIManager.showUIEvent -= OnShowUI;
        PuzzleManagerBase.onPuzzleCompleted -= OnPuzzleCompleted;
    }

    private void OnShowUI(PuzzleUIManager.UIKey wanted, PuzzlePieceType piece)
    {
        if (wanted == PuzzleUIManager.UIKey.Space && !(showInOneLevel && shownUI.Contains(piece)))
        {
            panel.ShowPanel = true;
            shownUIInstance.Add(piece);
        }
        else if (panel.ShowPanel)
        {
            panel.ShowPanel = false;
        }
    }

    private void OnPuzzleCompleted(PuzzleData puzzle)
    {
        if (shownOnce && showInOneLevel)
            shownUI.UnionWith(shownUIInstance);
    }
}
