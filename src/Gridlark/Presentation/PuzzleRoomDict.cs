using Gridlark.Puzzles;

namespace Gridlark.Presentation;

/// <summary>A piece of decor, and the room type that shows it. A room type may have several.</summary>
public sealed record PuzzleRoomDict(GamePuzzleData.RoomTypes RoomType, SceneObject RoomObj);
