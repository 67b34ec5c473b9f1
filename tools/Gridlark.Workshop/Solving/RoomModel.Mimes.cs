namespace Gridlark.Workshop.Solving;

internal sealed partial class RoomModel
{
    private ref partial struct Turn
    {
        /// <summary>Whether a cell holds a mime who is sure to step out of it.</summary>
        private readonly bool CanFollowMime(int cell, int step) => At(cell) == Occupant.Mime && Bears(cell) && MimeCanEnter(cell + step, step);

        private readonly bool MimeCanEnter(int cell, int step) => IsFree(cell) || (MimeCanPush(At(cell)) && IsFree(cell + step));

        private static bool MimeCanPush(Occupant thing) => thing.IsThing && thing != Occupant.Bin;

        /// <summary>The player steps; then the mimes, from the rear; then the mirror mimes, likewise.</summary>
        private void MoveWithMimes(int step)
        {
            Span<int> mimes = stackalloc int[_model._mimes];
            Span<int> mirrors = stackalloc int[_model._mirrorMimes];
            Collect(Occupant.Mime, step, mimes);
            Collect(Occupant.MirrorMime, -step, mirrors);

            // Whoever is walked in on leaves first here, since a cell holds one occupant. In the game they leave a moment later.
            Follow(_player, step, mimes);
            foreach (int cell in mimes)
            {
                if (cell != 0 && (MimeCanEnter(cell + step, step) || CanFollowMime(cell + step, step)))
                    Follow(cell, step, mimes);
            }

            foreach (int cell in mirrors)
            {
                if (MimeCanEnter(cell - step, -step))
                    Follow(cell, -step, []);
            }
        }

        /// <summary>Takes a step that is known to be possible, moving on whatever is in the way.</summary>
        private void Follow(int cell, int step, scoped Span<int> waiting)
        {
            int target = cell + step;
            if (At(target) == Occupant.Mime)
            {
                waiting[waiting.IndexOf(target)] = 0;
                Follow(target, step, waiting);
            }
            else if (At(target) != Occupant.None)
            {
                Shove(target, step);
            }

            Move(cell, target);
        }

        /// <summary>Lists the cells of one kind of mime, rearmost first and otherwise in the grid's order.</summary>
        private readonly void Collect(Occupant kind, int step, scoped Span<int> cells)
        {
            for (int i = 0, count = 0; count < cells.Length; i++)
            {
                int cell = _model._floor[i];
                if (At(cell) != kind)
                    continue;

                int place = count++;
                for (; place > 0 && Progress(cells[place - 1], step) > Progress(cell, step); place--)
                    cells[place] = cells[place - 1];

                cells[place] = cell;
            }
        }

        private readonly int Progress(int cell, int step) => Math.Sign(step) * (Math.Abs(step) == 1 ? cell % _model._stride : cell / _model._stride);
    }
}
