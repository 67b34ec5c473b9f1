namespace Tamberlyn.Engine.Animation;

// Any name may be set and read back, whether or not the graph looks at it.
public sealed partial class GraphPlayer
{
    private readonly Dictionary<AnimId, float> _parameters = [];
    private readonly List<AnimId> _consumedTriggers = new(4);

    public bool GetBool(AnimId parameter) => GetFloat(parameter) != 0;

    public int GetInt(AnimId parameter) => (int)GetFloat(parameter);

    public float GetFloat(AnimId parameter) => GetFloat(parameter, unset: 0);

    public void SetBool(AnimId parameter, bool value) => _parameters[parameter] = value ? 1 : 0;

    public void SetInt(AnimId parameter, int value) => _parameters[parameter] = value;

    public void SetFloat(AnimId parameter, float value) => _parameters[parameter] = value;

    /// <summary>Sets a bool that stays set until a transition uses it. Every layer that can use it in that step does.</summary>
    public void SetTrigger(AnimId parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimId parameter) => SetBool(parameter, false);

    internal float GetFloat(AnimId parameter, float unset) =>
        _parameters.TryGetValue(parameter, out var value) ? value : Graph?.Defaults.GetValueOrDefault(parameter, unset) ?? unset;

    internal void Consume(List<AnimId> triggers) => _consumedTriggers.AddRange(triggers);

    private void ClearConsumedTriggers()
    {
        foreach (var trigger in _consumedTriggers)
            ResetTrigger(trigger);

        _consumedTriggers.Clear();
    }
}
