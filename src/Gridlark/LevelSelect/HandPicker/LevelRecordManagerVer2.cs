/*
 * Steps through a pile of records with the arrow keys. The right arrow only starts the hand; the
 * index moves on when the hand's static event reaches KnockAway, halfway through the sweep. The
 * left arrow needs no hand and brings a record back at once.
 */
using Tamberlyn.Engine.Input;

namespace Gridlark.LevelSelect;

/// <summary>A prototype picker for the keyboard, in which a hand knocks the top record off a pile. It starts no room.</summary>
public sealed class LevelRecordManagerVer2 : Component
{
    public LevelRecordVer2[] _records = [];
    public required Transform _fallTarget;
    public required LevelHand _hand;

    private int _currentIndex;

    protected override void OnEnable() => LevelHand.HandSwipeEvent += KnockAway;

    protected override void OnDisable() => LevelHand.HandSwipeEvent -= KnockAway;

    protected override void OnFrame()
    {
        if (Devices.Keyboard is not { } keyboard)
            return;

        if (keyboard[Key.RightArrow].WasPressedThisStep)
            Next();
        else if (keyboard[Key.LeftArrow].WasPressedThisStep)
            Previous();

        if (keyboard[Key.Enter].WasPressedThisStep)
            Select();
    }

    private void Next()
    {
        if (_currentIndex < _records.Length - 1)
            _hand.DoHandMotion();
    }

    private void Previous()
    {
        // The index points at the top of the pile, so the record knocked off last is one below it:
        // from 2, record 1 comes back.
        if (_currentIndex > 0)
            _records[--_currentIndex].MoveToStart();
    }

    private void Select() => Log.Info($"Selected puzzle: {_records[_currentIndex]._levelData}");

    private void KnockAway()
    {
        _fallTarget.LocalPosition = LevelHand.OffScreen(-1, _fallTarget.LocalPosition.Z);
        _records[_currentIndex].MoveToTarget(_fallTarget.LocalPosition, _fallTarget.LocalRotation);
        // Stops at the last record, which Next leaves on the pile.
        _currentIndex = Math.Min(_currentIndex + 1, _records.Length - 1);
    }
}
