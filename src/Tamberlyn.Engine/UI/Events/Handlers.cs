namespace Tamberlyn.Engine.UI;

/// <summary>Finds and calls the components that handle a notification. An exception ends only that handler.</summary>
internal static class Handlers
{
    /// <summary>The object itself or the nearest of its parents that has an enabled handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsActiveAndEnabled)
                    return node;
            }
        }

        return null;
    }

    public static void Tell<T>(SceneObject? target, Action<T> call, bool evenIfDisabled = false) =>
        Tell<T, Action<T>>(target, call, static (handler, call) => call(handler), evenIfDisabled);

    public static void Tell<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call, bool evenIfDisabled = false)
    {
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not T handler || !(evenIfDisabled || component.IsActiveAndEnabled))
                continue;

            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
