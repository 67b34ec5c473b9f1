namespace Tamberlyn.Engine.Animation;

/// <summary>A number on some component that clips can animate. Tracks blend with each other when they share the instance.</summary>
public sealed class Driver
{
    private Driver(Func<SceneObject, Action<float>?> bind, float rest) => (Bind, Rest) = (bind, rest);

    /// <summary>Gives the setter for a part, or null when it lacks the component.</summary>
    internal Func<SceneObject, Action<float>?> Bind { get; }

    internal float Rest { get; }

    /// <param name="rest">The value while no clip drives it.</param>
    public static Driver Of<T>(Action<T, float> set, float rest = 0)
        where T : class =>
        new(part => part.Get<T>() is { } target ? value => set(target, value) : null, rest);
}
