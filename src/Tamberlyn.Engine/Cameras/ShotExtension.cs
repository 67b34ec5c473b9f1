namespace Tamberlyn.Engine.Cameras;

/// <summary>A component beside a <see cref="CameraShot"/> that has a say each time the live shot is framed.</summary>
public abstract class ShotExtension : Component
{
    /// <summary>May change the shot itself before it is read.</summary>
    public virtual void BeforeFraming(CameraShot shot, float delta)
    {
    }

    /// <summary>May change the result, for this step only.</summary>
    public virtual void AfterFraming(ref Framing framing, float delta)
    {
    }
}
