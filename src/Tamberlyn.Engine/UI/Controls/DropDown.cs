namespace Tamberlyn.Engine.UI;

/// <summary>A button that opens a list of options to pick one from.</summary>
public sealed class DropDown : PushButton
{
    private const int ListOrder = 30_000;

    private readonly List<string> _options = [];
    private SceneObject? _popup;
    private int _value;

    public EventList<int> Changed { get; } = [];

    /// <summary>Writes the chosen option on the closed control.</summary>
    public required Action<string> ShowCaption { get; init; }

    /// <summary>Builds the empty list, anchored against the control, with a layout for the entries.</summary>
    public required Func<SceneObject> ListTemplate { get; init; }

    /// <summary>Builds the entry for an option.</summary>
    public required Func<string, PushButton> EntryTemplate { get; init; }

    public IReadOnlyList<string> Options => _options;

    public bool IsOpen => _popup is not null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed.Invoke(_value);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Close();
        _options.Clear();
        _options.AddRange(options);
        SetQuietly(_value);
    }

    /// <summary>Chooses an option without <see cref="Changed"/>, as when showing a stored setting.</summary>
    public void SetQuietly(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, _options.Count - 1));
        ShowCaption(_options.Count > 0 ? _options[_value] : "");
    }

    public void Open()
    {
        if (IsOpen || _options.Count == 0)
            return;

        _popup = new SceneObject("List")
            .With(AnchoredRect.Filling())
            .With(new Canvas { Order = ListOrder })
            .With(new Modal { Cancelled = { Close } });

        // A click anywhere else lands on this, and closes the list.
        _popup.AddChild("Outside")
            .With(new AnchoredRect { SizeDelta = Canvas.ReferenceSize * 10 })
            .With(new PushButton { Navigation = Navigation.None, Clicked = { Close } });

        var list = _popup.AddChild(ListTemplate());
        var entries = _options.Select((option, index) => AddEntry(list, option, index)).ToArray();
        SceneObject.Spawn(_popup, Owner);
        entries[_value].Select();
    }

    public void Close()
    {
        _popup?.SetActive(false);
        _popup?.Destroy();
        _popup = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Clicked.Add(Open);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private PushButton AddEntry(SceneObject list, string option, int index)
    {
        var entry = EntryTemplate(option);
        entry.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });

        list.AddChild(entry.Owner);
        return entry;
    }
}
