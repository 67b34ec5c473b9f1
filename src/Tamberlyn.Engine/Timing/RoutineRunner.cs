/*
 * Keeps routines in starting order and runs those whose current wait belongs to the given pass.
 */
namespace Tamberlyn.Engine;

/// <summary>Resumes the world's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Run(starting: true);
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = _routines.Count; i < count && owner.RunningRoutines > 0; i++)
        {
            if (_routines[i].Owner == owner)
                _routines[i].Stop();
        }
    }

    public void Resume(WaitKind pass)
    {
        // The count is taken first, because a routine started during the pass has already had its
        // first run in Start.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].Pass == pass)
                _routines[i].Run();
        }

        // Ended routines stay listed until here, so indices hold while bodies start or stop
        // others.
        if (pass == WaitKind.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
