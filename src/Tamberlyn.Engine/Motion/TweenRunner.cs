namespace Tamberlyn.Engine.Motion;

/// <summary>Steps a world's tweens in the order in which they were started, and recycles them.</summary>
internal sealed class TweenRunner
{
    private readonly List<RunningTween> _running = [];
    private readonly Stack<RunningTween> _spare = new();
    private int _lastId;

    public RunningTween Start(SceneObject owner, Vector4 to, float seconds, Delegate setter, Action<RunningTween, Vector4> write)
    {
        var tween = _spare.Count > 0 ? _spare.Pop() : new RunningTween();
        tween.Begin(++_lastId, owner, to, seconds, setter, write);
        _running.Add(tween);
        return tween;
    }

    public RunningTween? Find(int id)
    {
        // Ids rise along the list, and the tween being tuned is the last.
        for (var i = _running.Count - 1; i >= 0 && _running[i].Id >= id; i--)
        {
            if (_running[i].Id == id && _running[i].Owner.Exists())
                return _running[i];
        }

        return null;
    }

    public void CancelAll(SceneObject owner)
    {
        foreach (var tween in _running)
        {
            if (tween.Owner == owner)
                tween.End();
        }
    }

    public void Step()
    {
        // Tweens started by a callback wait for the next step.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            try
            {
                _running[i].Step();
            }
            catch (Exception exception)
            {
                _running[i].End();
                Log.Exception(exception);
            }
        }

        RecycleEnded();
    }

    private void RecycleEnded()
    {
        var kept = 0;
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i].Owner is null)
                _spare.Push(_running[i]);
            else
                _running[kept++] = _running[i];
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
