using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;

namespace Gridlark.Effects;

/// <summary>A development aid: each press of the space bar tries another paint on the view beside it.</summary>
public sealed class RandomMeshMaterials : Component
{
    public required Paint[] materials;

    private View meshRenderer = null!;

    protected override void OnStart() => meshRenderer = Require<View>();

    protected override void OnFrame()
    {
        if (Devices.Keyboard?[Key.Space].WasPressedThisStep == true)
            meshRenderer.Paint = Dice.Pick(materials);
    }
}
