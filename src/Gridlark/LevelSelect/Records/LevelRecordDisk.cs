using Tamberlyn.Engine.Drawing;

namespace Gridlark.LevelSelect;

/// <summary>Greys a record's disc out while the record is a mystery.</summary>
public sealed class LevelRecordDisk : Component
{
    public required LevelRecord _levelRecord;
    public required SpriteView _sprRend_Disk;
    public required SpriteView _sprRend_LabelBase;
    public required SpriteView _sprRend_Label;

    public Colour _col_DiskMystery = Grey(0.2196078f);
    public Colour _col_LabelBaseMystery = Grey(0.308176f);
    public Colour _col_LabelMystery = Grey(0.1194968f);

    // The normal colours are those that the three pictures were built with.
    private Colour _col_Disk;
    private Colour _col_LabelBase;
    private Colour _col_Label;

    /// <summary>The opaque colour of the same value with no saturation.</summary>
    public static Colour GetGreyscaledColour(Colour colour) => Grey(MathF.Max(colour.R, MathF.Max(colour.G, colour.B)));

    protected override void OnCreate() =>
        (_col_Disk, _col_LabelBase, _col_Label) = (_sprRend_Disk.Colour, _sprRend_LabelBase.Colour, _sprRend_Label.Colour);

    protected override void OnEnable()
    {
        _levelRecord.OnRecordIsMystery += ApplyColours;
        _levelRecord.OnRecordIsNormal += ApplyColours;
        ApplyColours();
    }

    protected override void OnDisable()
    {
        _levelRecord.OnRecordIsMystery -= ApplyColours;
        _levelRecord.OnRecordIsNormal -= ApplyColours;
    }

    private static Colour Grey(float value) => new(value, value, value);

    private void ApplyColours() => (_sprRend_Disk.Colour, _sprRend_LabelBase.Colour, _sprRend_Label.Colour) = _levelRecord.RecordIsMystery
        ? (_col_DiskMystery, _col_LabelBaseMystery, _col_LabelMystery)
        : (_col_Disk, _col_LabelBase, _col_Label);
}
