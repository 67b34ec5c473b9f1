namespace Gridlark.Workshop.Solving;

/// <summary>What stands on a cell. The characters are in the order in which they get to act.</summary>
internal enum Occupant : byte
{
    None,
    Player,
    Amp,
    Dancer,
    Battery,
    Balloon,
    Bin,
    TippedBin,
    Mime,
    MirrorMime,
    Obstacle,
    Clown,
    Bouncer,
    Headbanger,
    Skater,
    Raver,
    Goth,
}

internal static class Occupants
{
    /// <summary>The room-file sign of each occupant, by value.</summary>
    public const string Signs = ".@adeqbnmwoCBHKRG";

    extension(Occupant occupant)
    {
        public char Sign => Signs[(int)occupant];

        public bool IsThing => occupant is >= Occupant.Amp and <= Occupant.Bin;

        /// <summary>Whether headbangers, skaters, ravers and goths will move it. None of them touches a bin.</summary>
        public bool IsFairGame => occupant is (>= Occupant.Player and <= Occupant.Balloon) or Occupant.Mime or Occupant.MirrorMime;

        public bool PressesButtons => occupant is >= Occupant.Player and <= Occupant.MirrorMime;

        public bool CracksTiles => occupant is Occupant.Player or Occupant.Mime or Occupant.MirrorMime or Occupant.Headbanger;
    }
}
