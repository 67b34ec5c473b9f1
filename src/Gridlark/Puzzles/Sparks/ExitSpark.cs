using Tamberlyn.Engine.Drawing;

namespace Gridlark.Puzzles;

/// <summary>Opens a powered exit, and lights its bulb, while the room has power.</summary>
public sealed class ExitSpark : SparkListener
{
    public required Exit _exitScr;
    public SpriteView? _sprRend_Bulb;
    public Colour _col_BulbActive = Colour.White;
    public Colour _col_BulbInactive = Colour.White;
    public EventList OnAttach = [];
    public EventList OnDetach = [];

    private bool _isLit;

    protected override void OnConnect(SceneObject battery) => SetPowered(true);

    protected override void OnDisconnect(SceneObject battery) => SetPowered(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        _isLit = false;
        _sprRend_Bulb?.Colour = _col_BulbInactive;
    }

    // An undo may put the exit back, powered, without touching the plug; then there is no event to hear.
    protected override void OnLateFrame()
    {
        if (_exitScr._canExit != _isLit)
            SetPowered(_exitScr._canExit);
    }

    private void SetPowered(bool powered)
    {
        if (!_exitScr.IsActive)
            return;

        _isLit = powered;
        _sprRend_Bulb?.Colour = powered ? _col_BulbActive : _col_BulbInactive;
        _exitScr.SetCanExit(powered);
        _exitScr.SetHatchOpen(powered);
        (powered ? OnAttach : OnDetach).Invoke();
    }
}
