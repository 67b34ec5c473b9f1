namespace Gridlark.Puzzles;

public static class RoomVariants
{
    /// <summary>Whether a room's patrons have caught whatever is loose in the lab.</summary>
    public static bool IsInfected(this GamePuzzleData.RoomTypes room) => room == GamePuzzleData.RoomTypes.Room5;

    /// <summary>A patron's own grunt, or the growl that the infected share.</summary>
    public static string Grunt(this GamePuzzleData.RoomTypes room, string healthy) => room.IsInfected() ? "sfx_infected_vocal_growl_soft" : healthy;
}
