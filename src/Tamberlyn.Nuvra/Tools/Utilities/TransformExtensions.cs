namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Questions about the hierarchy.</summary>
public static class TransformExtensions
{
    public static bool IsImmediateChildOf(this Transform? child, Transform? parent) =>
        child.Exists() && parent.Exists() && child.Parent == parent;
}
