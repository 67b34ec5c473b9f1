using Tamberlyn.Engine.Text;
using Tamberlyn.NuvraUI;

namespace Tamberlyn.NuvraTools.Settings;

/// <summary>Steps through a list of labelled options with a left and a right button.</summary>
public abstract class ButtonCycler : Component
{
    public NuvraUIButton? leftButton;
    public NuvraUIButton? rightButton;
    public TextLabel? label;
    public List<string> options = [];
    public bool wrapAround = true;

    /// <summary>Takes the index and the option, each time the selection is shown.</summary>
    public EventList<int, string> onValueChanged = [];

    protected int currentIndex;

    public int GetCurrentIndex() => currentIndex;

    public string GetCurrentOption() => options.Count > 0 ? options[currentIndex] : "";

    public void CycleLeft() => Cycle(-1);

    public void CycleRight() => Cycle(1);

    public void UpdateSelection()
    {
        if (options.Count == 0)
            return;

        var option = options[currentIndex];
        label?.Text = option;
        onValueChanged.Invoke(currentIndex, option);
        UpdateButtonVisibility();
    }

    public void RefreshSelection() => UpdateSelection();

    public void UpdateButtonVisibility()
    {
        leftButton?.IsInteractable = wrapAround || currentIndex > 0;
        rightButton?.IsInteractable = wrapAround || currentIndex < options.Count - 1;
    }

    /// <summary>Fills <see cref="options"/> and sets <see cref="currentIndex"/>.</summary>
    protected abstract void LoadCycler();

    /// <summary>Puts the current option into effect and stores it.</summary>
    protected abstract void ApplySelection();

    protected override void OnStart()
    {
        LoadCycler();
        leftButton?.Btn.Clicked.Add(CycleLeft);
        rightButton?.Btn.Clicked.Add(CycleRight);
        UpdateSelection();
    }

    private void Cycle(int step)
    {
        if (options.Count == 0)
            return;

        var next = currentIndex + step;
        currentIndex = wrapAround ? Maths.Wrap(next, options.Count) : Math.Clamp(next, 0, options.Count - 1);
        ApplySelection();
        UpdateSelection();
    }
}
