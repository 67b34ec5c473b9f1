using Tamberlyn.Engine.Drawing;

namespace Tamberlyn.NuvraTools.NuvraEffects;

/// <summary>Gives the view on its object a paint of its own, so that changing it leaves other views alone.</summary>
public sealed class MaterialInstance : Component
{
    protected override void OnCreate() => Require<View>().OwnPaint();
}
