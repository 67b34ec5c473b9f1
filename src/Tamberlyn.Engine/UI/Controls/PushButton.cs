namespace Tamberlyn.Engine.UI;

/// <summary>A control that does something when it is clicked or submitted.</summary>
public class PushButton : Control, IPointerClick, ISubmit
{
    public EventList Clicked { get; } = [];

    /// <summary>Presses the button as the user would: nothing happens while it is out of reach.</summary>
    public void Press()
    {
        if (IsReachable)
            Clicked.Invoke();
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Press();

    void ISubmit.OnSubmit() => Press();
}
