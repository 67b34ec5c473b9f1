/*
 * Keeps a cloud midway between the headbanger and his target while at least one charge needs it.
 * SetShowing counts charges in and out and derives the visible state from the count, OnLateFrame
 * places the cloud, and RemoveCloudAndReset drops everything whatever the count.
 */
using Tamberlyn.Engine.Animation;
using Tamberlyn.Engine.Drawing;

namespace Gridlark.Puzzles;

/// <summary>The scuffle between a headbanger and whoever he is driving. It stays until every charge that asked for it has ended.</summary>
public sealed class HeadbangerMovingCloud : Component
{
    private const int MostShows = 10;

    public GraphPlayer? _animator;
    public Transform? _headbangerTransform;
    public ParticleEmitter[] _particles = [];

    private Transform? _pushTargetTransform;
    private bool _showingCloud;
    private int shows;

    public bool showingCloud
    {
        get => _showingCloud;
        set
        {
            _showingCloud = value;
            _animator?.SetBool("Showing", value);
        }
    }

    /// <summary>1 for east, -1 for west, 0 for north or south.</summary>
    public void SetMoveDir(int direction) => _animator?.SetInt("MoveDir", direction);

    public void SetShowing(bool showing, Transform? target)
    {
        Log.Info($"SetShowing :{showing}");
        // A hide passes null, which keeps the last target so that a charge still running has
        // something to follow.
        _pushTargetTransform = target ?? _pushTargetTransform;
        // From 2, one hide gives 1 and the cloud stays; the next gives 0. A surplus hide stays at
        // 0, since a negative count would swallow the next show.
        shows = showing ? shows + 1 : Math.Clamp(shows - 1, 0, MostShows);
        foreach (ParticleEmitter emitter in _particles)
        {
            if (showing)
                emitter.Play();
            else
                emitter.Stop();
        }

        showingCloud = shows > 0;
    }

    public void CancelOut() => SetShowing(false, null);

    public void RemoveCloudAndReset()
    {
        showingCloud = false;
        _pushTargetTransform = null;
        shows = 0;
        foreach (ParticleEmitter emitter in _particles)
            emitter.Stop();
    }

    protected override void OnLateFrame()
    {
        if (showingCloud && _headbangerTransform.Exists() && _pushTargetTransform.Exists())
            Transform.Position = (_headbangerTransform.Position + _pushTargetTransform.Position) / 2f;
    }

    protected override void OnDisable() => shows = 0;
}
