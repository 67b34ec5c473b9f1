namespace Tamberlyn.NuvraTools.Utils;

/// <summary>Quits the game, for buttons and event lists.</summary>
public sealed class QuitApplication : Component
{
    public void QuitGame() => App.Quit();
}
