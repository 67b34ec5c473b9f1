using Gridlark.Puzzles;

namespace Gridlark.Content.Rooms;

/// <summary>The campaign's room files: a folder for each record, played in the order of their names.</summary>
public static class RoomLibrary
{
    /// <summary>The records' folders, in the order they unlock.</summary>
    public static IReadOnlyList<string> Records { get; } = ["stock", "main", "metal", "carnival", "crypt", "lab"];

    /// <summary>The rooms that ship with the game.</summary>
    public static string Folder => Path.Combine(App.ContentFolder, "rooms");

    /// <summary>A record's rooms. A secret room comes straight after the room that hides it.</summary>
    public static RoomFile[] Load(string record, string? folder = null)
    {
        string path = Path.Combine(folder ?? Folder, record);
        return Directory.Exists(path) ? [.. Directory.GetFiles(path, $"*{RoomFile.Extension}").Order(StringComparer.Ordinal).Select(RoomFile.Load)] : [];
    }

    public static bool IsSecret(this RoomFile room) =>
        room.RoomType is GamePuzzleData.RoomTypes.SecretParty or GamePuzzleData.RoomTypes.SuperSecretRoom;
}
