using Tamberlyn.Engine.Localisation;

namespace Gridlark.Menus;

/// <summary>What the host says each time the shutter goes up: the next of some lines, round and round.</summary>
public sealed class HostLines : Component
{
    public string[] keys = [];
    public required LocalisedLabel label;

    private int _next;

    public void Say()
    {
        if (keys.Length == 0)
            return;

        label.Show(keys[_next]);
        _next = (_next + 1) % keys.Length;
    }
}
