/*
 * Lets the characters react once the player has moved. LetOneCharacterAct tries kinds in the
 * enum's order, then cells, then the four directions, and stops at the first action, so a caller
 * that loops starts again from the first kind each time. Act tests one character in one direction
 * and carries the action out on the turn's board; Charge does the headbanger's run.
 */
namespace Gridlark.Workshop.Solving;

internal sealed partial class RoomModel
{
    private ref partial struct Turn
    {
        /// <summary>The first character with something to do does that one thing.</summary>
        public bool LetOneCharacterAct()
        {
            foreach ((Occupant kind, int[] haunts) in _model._characters)
            {
                foreach (int cell in haunts)
                {
                    // Haunts are fixed when the model is built, so a character may have moved on
                    // or been replaced; the board decides who is here now.
                    if (At(cell) != kind)
                        continue;

                    foreach (int step in _model._steps)
                    {
                        if (!Act(kind, cell, step))
                            continue;

                        LetTentaclesRise();
                        return true;
                    }
                }
            }

            return false;
        }

        private bool Act(Occupant character, int cell, int step)
        {
            int beside = cell + step;
            int beyond = beside + step;
            Occupant neighbour = At(beside);
            switch (character)
            {
                case Occupant.Clown when neighbour == Occupant.Balloon:
                    Lift(beside);
                    return true;
                // Sideways only. A player whose own tile has broken is left alone, while a thing
                // needs just a free cell beyond it.
                case Occupant.Bouncer when Math.Abs(step) == 1 && (neighbour.IsThing || (neighbour == Occupant.Player && Bears(beside))) && IsFree(beyond):
                    Shove(beside, step);
                    return true;
                case Occupant.Headbanger when neighbour.IsFairGame && IsFree(beyond):
                    Charge(cell, step);
                    return true;
                case Occupant.Skater when neighbour.IsFairGame && IsFree(cell - step):
                    Move(beside, cell - step);
                    // The tentacles settle before he follows, so the cell just emptied may be
                    // closed to him. A tile broken under the player also stops him, and he stays
                    // put.
                    LetTentaclesRise();
                    if (IsFree(beside))
                        Move(cell, beside);

                    return true;
                case Occupant.Raver when At(beyond).IsFairGame && IsFree(beside):
                    Move(beyond, beside);
                    return true;
                // Only the landing cell is tested; what stands directly behind the goth does not
                // matter.
                case Occupant.Goth when neighbour.IsFairGame && IsFree(cell - 2 * step):
                    Move(beside, cell - 2 * step);
                    return true;
                default:
                    return false;
            }
        }

        private void Charge(int cell, int step)
        {
            // With him at 10, his victim at 11 and 12 and 13 free before a wall, end is 13: the
            // victim lands there and he stops at 12.
            int end = cell + step;
            while (IsFree(end + step))
                end += step;

            // He breaks the tiles that he runs over, but is past a balloon or a button too soon to trouble it.
            for (int passed = cell + step; passed != end; passed += step)
            {
                if (_model.Is(passed, Ground.Cracked))
                    _board[passed] |= Broken;
            }

            // The victim goes first, because after a run of one cell he stops where the victim
            // stood.
            Move(cell + step, end);
            Move(cell, end - step);
        }
    }
}
