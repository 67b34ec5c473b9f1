namespace Tamberlyn.NuvraTools.Input;

/// <summary>The pictures of one controller family's controls.</summary>
public interface IIconSet
{
    ControlType controlType { get; }

    /// <summary>For each action's name, the name of the sprite that stands for it in text.</summary>
    IReadOnlyDictionary<string, string> richTextInputIcons { get; }

    /// <summary>Builds the set's lookup tables.</summary>
    void Init();
}
