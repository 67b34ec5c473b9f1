using Tamberlyn.Engine.Input;
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraUI;

namespace Gridlark.Menus;

/// <summary>
/// A button of the front desk that takes the selection as the pointer comes over it and lets it go as the pointer leaves. It only
/// catches the pointer while a pointer is what the player is using, so that a resting mouse never steals a gamepad's selection.
/// </summary>
public sealed class MenuButton : Component, IPointerEnter, IPointerExit, ISelect, IDeselect, IMove
{
    public required NuvraUIButton _button;
    public required AnchoredRect _raycastTarget;

    /// <summary>Read by nothing.</summary>
    public bool _disableEnableRaycastTargetOnSelectDeselect;

    public bool _isPointer { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => Focus.Select(_button.Owner);

    public void OnPointerExit(PointerEvent pointer)
    {
        if (Focus.Selected == _button.Owner)
            Focus.Clear();
    }

    public void OnSelect()
    {
    }

    public void OnDeselect()
    {
    }

    public void OnMove(MoveDirection direction)
    {
    }

    protected override void OnEnable() => InputManager.onInputTypeChanged += OnInputTypeChanged;

    protected override void OnDisable() => InputManager.onInputTypeChanged -= OnInputTypeChanged;

    protected override void OnStart() => Follow(InputManager.CurrentControlType);

    private void OnInputTypeChanged(DeviceType deviceType, ControlType controlType, Device? device) => Follow(controlType);

    private void Follow(ControlType controlType)
    {
        _isPointer = (controlType & (ControlType.AllPointers | ControlType.CustomGamepad)) != 0;
        _raycastTarget.CatchesPointer = _isPointer;
    }
}
