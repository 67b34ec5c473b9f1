namespace Tamberlyn.NuvraGrid;

/// <summary>A catalogue of piece types. Levels name a type by its position here.</summary>
public class PuzzlePiecesList : DataAsset
{
    public CellAttachmentSO[] puzzlePieces = [];

    protected Nuvra2DGridManager _nuvra2DGridManager = null!;
    protected ControllerGridControl? _controllerGridControl;

    public virtual void Init(Nuvra2DGridManager nuvra2DGridManager, ControllerGridControl? controllerGridControl)
    {
        _nuvra2DGridManager = nuvra2DGridManager;
        _controllerGridControl = controllerGridControl;
        foreach (var type in puzzlePieces)
            type.Init(ref _nuvra2DGridManager, ref _controllerGridControl);
    }

    /// <summary>Logs an error for each type whose template does not build a piece of that type.</summary>
    public void CheckPrefabs()
    {
        Log.Info($"{puzzlePieces.Length} piece definitions");
        foreach (var type in puzzlePieces)
        {
            if (type is not { hasPrefab: true, prefabPool: { } pool })
                continue;

            var template = pool.prefab();
            if (template.Get<CellAttachmentBase>() is not { } piece)
                Log.Error($"{template.Name} has no piece component");
            else if (piece.cellAttachmentSO != type)
                Log.Error($"{template.Name} does not reference the correct piece definition");

            template.DestroyNow();
        }
    }
}
