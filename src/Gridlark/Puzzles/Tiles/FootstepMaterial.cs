/*
 * Plays a sound when a listed piece joins the cell of the puzzle piece it serves. It listens to
 * that piece's OnSiblingAttached only while enabled. The sound comes from a custom name or from
 * the surface type, and SoundOf gives the stock name for a surface.
 */
using Tamberlyn.NuvraGrid;
using Tamberlyn.NuvraSFX;

namespace Gridlark.Puzzles;

/// <summary>What a piece sounds like underfoot.</summary>
public sealed class FootstepMaterial : Component
{
    public MaterialTypes _type;
    public required PuzzlePiece _puzzlePiece;
    public Play2DSFX? _playSfx;

    /// <summary>Pieces whose arrival on the cell is heard. The player's own steps are played by the player.</summary>
    public CellAttachmentSO[] _piecesThatTriggerSiblingAttachedSFX = [];
    public bool _useCustomSiblingAttachSFX;
    public string _siblingAttachedSFX = "";
    public string _defaultSiblingSFX_Default = SoundOf(MaterialTypes.Default);
    public string _defaultSiblingSFX_Wood = SoundOf(MaterialTypes.Wood);
    public string _defaultSiblingSFX_Metal = SoundOf(MaterialTypes.Metal);

    private bool _canPlayAttachSFX;

    public enum MaterialTypes
    {
        Default = 0,
        Wood = 1,
        Metal = 2,
    }

    public MaterialTypes MaterialType => _type;

    public static string SoundOf(MaterialTypes surface) => surface switch
    {
        MaterialTypes.Metal => "sfx_player_footstep_metal",
        MaterialTypes.Wood => "sfx_player_footstep_wood",
        _ => "sfx_player_footstep",
    };

    /// <summary>
    /// A mute set here lasts no longer than the next OnEnable, which sets the flag back to true.
    /// </summary>
    public void SetCanPlayAttachSFX(bool canPlay) => _canPlayAttachSFX = canPlay;

    protected override void OnEnable()
    {
        _puzzlePiece.OnSiblingAttached += OnSiblingAttached;
        _canPlayAttachSFX = true;
    }

    protected override void OnDisable() => _puzzlePiece.OnSiblingAttached -= OnSiblingAttached;

    private void OnSiblingAttached(Cell cell, CellAttachmentBase sibling)
    {
        if (!_canPlayAttachSFX || !sibling.IsAnyOf(_piecesThatTriggerSiblingAttachedSFX))
            return;

        // The custom name wins over the surface only when the flag is set and a name is filled in.
        // With the flag set but no name, a Wood piece still plays _defaultSiblingSFX_Wood.
        _playSfx.PlayAll(_type switch
        {
            _ when _useCustomSiblingAttachSFX && _siblingAttachedSFX.Length > 0 => _siblingAttachedSFX,
            MaterialTypes.Metal => _defaultSiblingSFX_Metal,
            MaterialTypes.Wood => _defaultSiblingSFX_Wood,
            _ => _defaultSiblingSFX_Default,
        });
    }
}
