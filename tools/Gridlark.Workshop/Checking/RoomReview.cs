using Gridlark.Content.Rooms;
using Gridlark.Puzzles;
using Gridlark.Workshop.Solving;

namespace Gridlark.Workshop.Checking;

/// <summary>One room's figures, and the campaign's rules that it can break on its own.</summary>
internal sealed class RoomReview
{
    public const int MostKeys = 90;

    /// <summary>The pieces that a room has to justify: everything that stands but the player and obstacles, and the working floor.</summary>
    public const string Pieces = "adebqBHKRGCmw+P~_T";

    private const string Standing = "adebqBHKRGCmw";

    /// <summary>As long a name as a track list has room for.</summary>
    private const int LongestName = 20;

    private static readonly Int2 LargestFloor = new(10, 7);

    private readonly RoomModel _model;

    public RoomReview(RoomFile room)
    {
        Room = room;
        _model = new RoomModel(room);
        Shortest = Solver.Solve(_model, Outcome.Exit);
        Secret = room.HasSecretExit ? Solver.Solve(_model, Outcome.SecretExit) : null;

        Require(room.FloorSize.X <= LargestFloor.X && room.FloorSize.Y <= LargestFloor.Y, $"is larger than {LargestFloor.X} by {LargestFloor.Y}");
        Require(_model.StartsAtRest, "does not start at rest");
        Require(!string.IsNullOrEmpty(room.Header("idea")), "has no 'idea' line");
        Require(room.Name.Length <= LongestName, $"has a name of more than {LongestName} characters");
        Difficulty = Review("solution", room.Solution, Shortest, Outcome.Exit);
        if (Secret is { } secret)
            ReviewSecret(secret);
        else
            Require(room.SecretSolution is null, "has a secret solution but no secret exit");

        if (Shortest.Keys is not null)
            ReviewPieces();

        Require(!room.IsSecret() || !Shows.Contains('P'), "is a secret room with a powered exit, which hands out no sticker");

        // A floor balloon hinders nobody, so it can never matter: it is a party's dressing, and out of place anywhere else.
        bool balloons = room.Cells.Any(cell => room[cell].Select(RoomSigns.Of).Contains('*'));
        Require(!balloons || room.RoomType == GamePuzzleData.RoomTypes.SecretParty, "has floor balloons, which only dress a party");
    }

    public RoomFile Room { get; }

    public SearchResult Shortest { get; }

    public SearchResult? Secret { get; }

    public Difficulty Difficulty { get; }

    public Difficulty? SecretDifficulty { get; private set; }

    /// <summary>How many of the random tries leave the room, by either exit. Each try ends at the first it reaches.</summary>
    public int LuckyFinishes => Difficulty.LuckyTries + (SecretDifficulty?.LuckyTries ?? 0);

    public List<string> Faults { get; } = [];

    /// <summary>The signs of the <see cref="Pieces"/> that the room has.</summary>
    public HashSet<char> Shows { get; } = [];

    /// <summary>Those of them without which a solution would be another length, or there would be none.</summary>
    public HashSet<char> Needs { get; } = [];

    /// <summary>The room's picture in whichever of its eight turns and mirrorings sorts first.</summary>
    public string Shape
    {
        get
        {
            IEnumerable<string> rows = _model.Draw([.. _model.Start]).Skip(Room.FloorOrigin.Y).Take(Room.FloorSize.Y);
            string[] picture = [.. rows.Select(row => row.Substring(Room.FloorOrigin.X, Room.FloorSize.X))];
            List<string> forms = [];
            for (int turn = 0; turn < 4; turn++)
            {
                picture = [.. Enumerable.Range(0, picture[0].Length).Select(x => string.Concat(picture.Reverse().Select(row => row[x])))];
                forms.AddRange(string.Join('/', picture), string.Join('/', picture.Reverse()));
            }

            return forms.Min(StringComparer.Ordinal)!;
        }
    }

    public void Require(bool holds, string fault)
    {
        if (!holds)
            Faults.Add(fault);
    }

    private Difficulty Review(string header, string? stored, SearchResult shortest, Outcome goal)
    {
        if (shortest.Keys is not { } keys)
        {
            Faults.Add($"has no {header}: {shortest}");
            return default;
        }

        Require(keys.Length <= MostKeys, $"needs {keys.Length} keys for its {header}");
        if (stored?.Length != keys.Length || _model.Play(stored, out _) != goal)
        {
            Faults.Add($"should store '{header}: {keys}'");
            stored = keys;
        }

        byte[] board = [.. _model.Start];
        foreach (char key in stored)
        {
            _model.Step(board, RoomModel.Keys.IndexOf(key, StringComparison.Ordinal), out StepReport report);
            Require(!report.Restless, $"has characters pass someone back and forth during its {header}");
        }

        return Difficulty.Of(_model, stored);
    }

    private void ReviewSecret(SearchResult secret)
    {
        Difficulty difficulty = Review("secret", Room.SecretSolution, secret, Outcome.SecretExit);
        SecretDifficulty = difficulty;
        Require(secret.Keys?.Length > Shortest.Keys?.Length && difficulty.Score > Difficulty.Score, "has a secret that is not the harder way");

        // Back from the secret room, the player finds its entrance blocked.
        var blocked = new RoomModel(Room, (_, signs) => signs.Select(sign => sign == 'S' ? 'o' : sign));
        Require(Room.Solution is null || blocked.Play(Room.Solution, out _) == Outcome.Exit, "cannot be solved that way once its secret is used");
    }

    private void ReviewPieces()
    {
        HashSet<string> excused = [.. Room.HeaderWords("decoy"), .. Room.HeaderWords("dressing")];
        Require(excused.Count <= 1, "excuses more than one piece as a decoy or dressing");
        foreach (Int2 cell in Room.Cells)
        {
            foreach (char sign in Room[cell].Select(RoomSigns.Of).Where(Pieces.Contains))
            {
                Shows.Add(sign);
                if (!Standing.Contains(sign, StringComparison.Ordinal))
                    continue;

                string place = $"{cell.X + 1},{cell.Y + 1}";
                if (ChangesWithout(sign, at => at == cell))
                    Needs.Add(sign);
                else
                    Require(excused.Contains(place), $"does not need the '{sign}' at {place}");
            }
        }

        Needs.UnionWith(Shows.Except(Standing).Where(sign => ChangesWithout(sign, _ => true)));
    }

    private bool ChangesWithout(char piece, Func<Int2, bool> where)
    {
        // Without its power, a powered exit would be an ordinary one.
        char standIn = piece == 'P' ? 'X' : RoomSigns.Floor;
        var model = new RoomModel(Room, (cell, signs) => where(cell) ? signs.Select(sign => sign == piece ? standIn : sign) : signs);
        return Solver.Solve(model, Outcome.Exit).Keys?.Length != Shortest.Keys?.Length
            || (Secret is { } secret && Solver.Solve(model, Outcome.SecretExit).Keys?.Length != secret.Keys?.Length);
    }
}
