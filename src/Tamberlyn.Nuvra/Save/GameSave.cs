namespace Tamberlyn.NuvraSave;

/// <summary>Operations on the save as a whole.</summary>
public static class GameSave
{
    public delegate void GameSaving();

    public static event GameSaving? onGameSave;

    /// <summary>Asks every listener to save now.</summary>
    public static void Save() => onGameSave?.Invoke();

    public static void DeleteRootFolder() => NuvraSave.DeleteRootFolder();
}
