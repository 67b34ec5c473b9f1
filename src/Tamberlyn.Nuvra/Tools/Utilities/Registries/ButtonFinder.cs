/*
 * Keeps one static dictionary for all instances, to which each adds its own pairs when created, so
 * a lookup needs no instance.
 */
using System.Diagnostics.CodeAnalysis;
using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Lets other scenes find these buttons by tag. The first registration of a tag wins.</summary>
public sealed class ButtonFinder : Component
{
    public ButtonTag[] _buttons = [];

    private static readonly Dictionary<string, PushButton> buttons = [];

    /// <summary>
    /// Gives false and a null button for a tag that is not registered at the time of the call.
    /// </summary>
    public static bool TryFindButton(string tag, [NotNullWhen(true)] out PushButton? btn) => buttons.TryGetValue(tag, out btn);

    protected override void OnCreate()
    {
        foreach (var (tag, button) in _buttons)
            buttons.TryAdd(tag, button);
    }

    protected override void OnDestroy()
    {
        foreach (var entry in _buttons)
            buttons.Remove(entry.tag);
    }

    public readonly record struct ButtonTag(string tag, PushButton button);
}
