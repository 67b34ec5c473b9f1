namespace Tamberlyn.Engine.Drawing;

/// <summary>Told when a view on the same object comes into a camera's sight, and when no camera sees it any more.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
