namespace Tamberlyn.NuvraTools.Input;

/// <summary>The base of a game's pictures for the mouse or for touch. Gestures have no icons in text.</summary>
public class PointerIconSet : DataAsset, IIconSet
{
    public ControlType _pointerType;

    public ControlType controlType => _pointerType;

    public IReadOnlyDictionary<string, string> richTextInputIcons { get; private set; } = new Dictionary<string, string>();

    public void Init() => richTextInputIcons = new Dictionary<string, string>();
}
