namespace Tamberlyn.NuvraUI;

internal static class ComponentCache
{
    /// <summary>The reference in a field or, while that is empty or destroyed, the component on the same object, kept there.</summary>
    public static T Cached<T>(this Component component, ref T? cache)
        where T : Component =>
        cache.Exists() ? cache : cache = component.Require<T>();
}
