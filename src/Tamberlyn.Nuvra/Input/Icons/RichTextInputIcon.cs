using Tamberlyn.Engine.Input;

namespace Tamberlyn.NuvraTools.Input;

/// <summary>Names the sprite that stands for an action in text.</summary>
public readonly record struct RichTextInputIcon(string actionName, PlayerAction actionReference, string richTextIconName);
