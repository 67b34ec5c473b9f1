namespace Tamberlyn.Engine;

/// <summary>Names for the 32 values of <see cref="SceneObject.Layer"/>, by which cameras and casts pick what they see.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Left out of <see cref="LayerSet.Castable"/>.</summary>
    public const int IgnoreCasts = 1;

    public const int UI = 2;

    private const int Count = 32;

    private static readonly string[] BuiltIn = [nameof(Default), nameof(IgnoreCasts), nameof(UI)];
    private static readonly List<string> Defined = [];

    /// <summary>The layer of this name, or -1.</summary>
    public static int IndexOf(string name) => Defined.IndexOf(name) is >= 0 and var index ? BuiltIn.Length + index : BuiltIn.IndexOf(name);

    /// <summary>The layer of this name, which is given the next free number if it is new.</summary>
    public static int Define(string name)
    {
        if (IndexOf(name) is >= 0 and var known)
            return known;
        if (BuiltIn.Length + Defined.Count == Count)
            throw new InvalidOperationException($"There is no layer left for '{name}'.");

        Defined.Add(name);
        return IndexOf(name);
    }
}
