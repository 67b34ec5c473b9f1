using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>A component of the interface, with its object's usual references to hand.</summary>
public abstract class NuvraUIProperties : Component
{
    private AnchoredRect? uiRect;

    public Transform UITransform => Transform;

    public AnchoredRect UIRect => this.Cached(ref uiRect);

    public SceneObject GO => Owner;
}
