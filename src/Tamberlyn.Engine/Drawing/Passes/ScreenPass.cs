namespace Tamberlyn.Engine.Drawing;

/// <summary>One full-screen pass: a paint that names a shader, and how strongly it applies (the shader's <c>_Weight</c>).</summary>
public readonly record struct ScreenPass(Paint Paint, float Weight = 1);
