using Tamberlyn.Engine.Drawing;

namespace Gridlark.Content.Looks;

/// <summary>The club's own sign and colour.</summary>
public static class Brand
{
    /// <summary>The dark behind everything.</summary>
    public static Colour Night => Colour.Hex("#0b0318");

    /// <summary>The neon sign, lit, about eight units wide. Clips can fade its tubes: "grid", "lark" and "swoosh".</summary>
    public static SceneObject Logo() => Rigs.Build("brand/logo/logo");
}
