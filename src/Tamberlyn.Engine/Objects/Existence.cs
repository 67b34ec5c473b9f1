using System.Diagnostics.CodeAnalysis;

namespace Tamberlyn.Engine;

/// <summary>A destroyed object counts as absent, which <c>?.</c>, <c>??</c> and <c>is null</c> cannot see. These can.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>instance.IfExists()?.Show()</c>.</summary>
    public static T? IfExists<T>(this T? thing) where T : class => thing is IDestroyable { IsDestroyed: true } ? null : thing;
}
