/*
 * Plays one key on a board, changing it in place. Play moves the player, and any mimes, then lets
 * the characters act one at a time until none can or the limit is reached, and reads the outcome
 * from where the player ended up. Every change of place goes through Lift and Drop, which keep the
 * player's cell, the tentacles and the exit flag in step with the board. LetTentaclesRise has to
 * follow each action, since it clears marks that must not outlast the turn.
 */
using Gridlark.Content.Pieces;

namespace Gridlark.Workshop.Solving;

internal sealed partial class RoomModel
{
    /// <summary>One key's worth of play: the player's step, the mimes' copies of it, then the characters until all is still.</summary>
    private ref partial struct Turn
    {
        private readonly RoomModel _model;
        private readonly Span<byte> _board;
        private int _player;
        /// <summary>
        /// Set at once when a button is pressed, but cleared only by LetTentaclesRise, so a step
        /// off the last button leaves them down for the mimes that move in the same step.
        /// </summary>
        private bool _tentaclesDown;
        private bool _anyVacated;

        /// <summary>The player has reached an exit while it worked, and has not been moved off it.</summary>
        private bool _leaving;

        public Turn(RoomModel model, Span<byte> board)
        {
            _model = model;
            _board = board;
            _player = model.PlayerCell(board);
            _tentaclesDown = model.IsAnyButtonPressed(board);
        }

        public StepReport Report { get; private set; }

        public Outcome Play(int step)
        {
            // A refused step is found out before anything changes, so the board stays as it was,
            // the report stays empty and no character acts.
            if (!MovePlayer(step))
                return Outcome.Blocked;

            LetTentaclesRise();
            int turns = 0;
            // The limit ends rooms in which characters would keep moving the same piece back and
            // forth for ever.
            while (turns < GridSettings.MostReactions && LetOneCharacterAct())
                turns++;

            Report = Report with { Reactions = turns, Restless = turns == GridSettings.MostReactions };
            if (!_leaving)
                return Outcome.Moved;

            return _model.Is(_player, Ground.SecretExit) ? Outcome.SecretExit : Outcome.Exit;
        }

        private readonly Occupant At(int cell) => RoomModel.At(_board, cell);

        /// <summary>Whether the floor would bear someone, whoever is on it now.</summary>
        private readonly bool Bears(int cell) => _model.Is(cell, Ground.Floor) && (_board[cell] & Broken) == 0;

        /// <summary>
        /// Raised tentacles close a cell, except one left a moment ago: a mime may follow the
        /// player onto it within the same step.
        /// </summary>
        private readonly bool IsFree(int cell) =>
            At(cell) == Occupant.None && Bears(cell) && (_tentaclesDown || !_model.Is(cell, Ground.Tentacle) || (_board[cell] & Vacated) != 0);

        // Tentacles drop the instant a button is pressed, but rise a moment after it, or they, are stepped off.
        private void LetTentaclesRise()
        {
            _tentaclesDown = _model.IsAnyButtonPressed(_board);
            if (!_anyVacated)
                return;

            // A mark left behind would make two equal positions differ as bytes, and the search
            // would count both.
            _anyVacated = false;
            foreach (ref byte cell in _board)
                cell &= unchecked((byte)~Vacated);
        }

        private bool MovePlayer(int step)
        {
            int target = _player + step;
            Occupant ahead = At(target);
            // One thing can be pushed, never a row of two, since the cell beyond must be empty. A
            // tipped bin is not a thing and blocks the way.
            if (ahead.IsThing && IsFree(target + step))
            {
                Shove(target, step);
                Report = Report with { PushedFrom = target, PushedTo = target + step };
            }
            else if (!IsFree(target) && !CanFollowMime(target, step))
            {
                return false;
            }

            if (_model._mimes + _model._mirrorMimes > 0)
                MoveWithMimes(step);
            else
                Move(_player, target);

            return true;
        }

        /// <summary>Moves a thing one cell; a bin that goes sideways falls over.</summary>
        private void Shove(int cell, int step)
        {
            Occupant thing = Lift(cell);
            // Tipping takes the bin out of the things that can be shoved, so it goes sideways once
            // at most.
            Drop(thing == Occupant.Bin && Math.Abs(step) == 1 ? Occupant.TippedBin : thing, cell + step);
        }

        private void Move(int from, int to) => Drop(Lift(from), to);

        private Occupant Lift(int cell)
        {
            Occupant who = At(cell);
            // Clears the occupant alone; broken and popped marks belong to the floor and stay.
            _board[cell] &= unchecked((byte)~OccupantMask);
            if (_model.Is(cell, Ground.Tentacle))
            {
                _board[cell] |= Vacated;
                _anyVacated = true;
            }

            return who;
        }

        private void Drop(Occupant who, int cell)
        {
            // The cell must be empty, because the value is merged in: a player (1) dropped on an
            // amp (2) would read as a dancer (3).
            _board[cell] |= (byte)who;
            _model.Tread(_board, cell, who);
            _tentaclesDown |= who.PressesButtons && _model.Is(cell, Ground.Button);

            if (who == Occupant.Player)
            {
                _player = cell;
                // Worked out afresh at each arrival, so being shoved off an exit cancels leaving.
                // Without a plug in the room _plug is -1, and a powered exit never works.
                _leaving = _model.Is(cell, Ground.Exit | Ground.SecretExit)
                    || (_model.Is(cell, Ground.PoweredExit) && _model._plug >= 0 && At(_model._plug) == Occupant.Battery);
            }
            else if (who == Occupant.Battery && cell == _model._plug)
            {
                // The battery can also arrive after the player, who is then already standing on
                // the powered exit.
                _leaving |= _model.Is(_player, Ground.PoweredExit);
            }
        }
    }
}
