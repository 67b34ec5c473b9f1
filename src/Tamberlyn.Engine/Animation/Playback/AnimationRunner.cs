namespace Tamberlyn.Engine.Animation;

/// <summary>Steps a world's enabled <see cref="GraphPlayer"/>s in the order in which they were enabled.</summary>
internal sealed class AnimationRunner
{
    private readonly List<GraphPlayer> _players = [];

    public void Add(GraphPlayer player)
    {
        if (player.IsListed)
            return;

        player.IsListed = true;
        _players.Add(player);
    }

    public void Step()
    {
        // A step may enable more players; they join the end of the list and have their turn too.
        for (var i = 0; i < _players.Count; i++)
        {
            try
            {
                if (_players[i].IsActiveAndEnabled)
                    _players[i].Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, _players[i]);
            }
        }

        _players.RemoveAll(static player => !(player.IsListed = player.IsActiveAndEnabled));
    }
}
