using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>The pictures of keys. Where a key or an action's name is listed twice, the first entry counts.</summary>
public sealed class KeyboardIconSet : DataAsset, IIconSet
{
    public List<KeyCodeIcons> _keyCodeIcons = [];
    public List<RichTextInputIcon> _richTextInputIcons = [];

    public ControlType controlType => ControlType.Keyboard;

    public IReadOnlyDictionary<Key, Sprite> keyCodeIcons { get; private set; } = new Dictionary<Key, Sprite>();

    public IReadOnlyDictionary<string, string> richTextInputIcons { get; set; } = new Dictionary<string, string>();

    public void Init()
    {
        keyCodeIcons = _keyCodeIcons.DistinctBy(icon => icon.keyCode).ToDictionary(icon => icon.keyCode, icon => icon.keyCodeSprite);
        richTextInputIcons = _richTextInputIcons
            .DistinctBy(icon => icon.actionName)
            .ToDictionary(icon => icon.actionName, icon => icon.richTextIconName);
    }

    /// <summary>A key and its picture.</summary>
    public readonly record struct KeyCodeIcons(Key keyCode, Sprite keyCodeSprite);
}
