namespace Tamberlyn.Engine.Input;

/// <summary>The headless host's keyboard.</summary>
public sealed class ScriptedKeyboard(World world) : ScriptedDevice<Keyboard>(world, new Keyboard())
{
    public void Hold(Key key) => Set(Device[key], true);

    public void Release(Key key) => Set(Device[key], false);

    /// <summary>Taps each key in turn: one step down, one step up.</summary>
    public void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            Hold(key);
            Release(key);
        }
    }
}
