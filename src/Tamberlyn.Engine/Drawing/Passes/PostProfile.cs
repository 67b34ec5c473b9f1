namespace Tamberlyn.Engine.Drawing;

/// <summary>The passes that make up one look of a <see cref="PostVolume"/>.</summary>
public sealed class PostProfile : DataAsset
{
    public Paint[] Passes { get; init; } = [];
}
