namespace Tamberlyn.Engine.UI;

/// <summary>Told, active or not, when the <see cref="AnchoredRect"/> on the same object has changed size.</summary>
public interface IResized
{
    void OnResized();
}
