namespace Tamberlyn.Engine.UI;

/// <summary>Fades everything at and under its object as one, and can take it out of use. Nested groups multiply.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, no control in the group can be worked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The alpha that the groups at and above an object hand down to it.</summary>
    public static float AlphaOf(SceneObject? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { Enabled: true } group)
                alpha *= Maths.Clamp01(group.Alpha);
        }

        return alpha;
    }

    /// <summary>Whether every group at and above an object is interactable.</summary>
    public static bool Allows(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
