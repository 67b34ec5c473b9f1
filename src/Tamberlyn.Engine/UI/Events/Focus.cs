using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.Engine.UI;

/// <summary>The one selected object, which keys and gamepads work on.</summary>
public static class Focus
{
    /// <summary>Null when nothing is selected. An object that is inactive when a step begins loses the selection.</summary>
    public static SceneObject? Selected => World.Current.Interface.Selection.Selected;

    public static void Select(SceneObject? target) => World.Current.Interface.Selection.Select(target);

    public static void Clear() => Select(null);

    /// <summary>Whether the user could see and work the object if it were selected now.</summary>
    public static bool CanRestOn([NotNullWhen(true)] SceneObject? target) =>
        target.Exists() && target.ActiveInHierarchy && (target.Get<Control>()?.IsReachable ?? FadeGroup.Allows(target));
}
