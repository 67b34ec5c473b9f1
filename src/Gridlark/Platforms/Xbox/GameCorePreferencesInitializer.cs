namespace Gridlark.Platforms;

/// <summary>Waits for preferences that a console loads in the background. Here they are read on demand.</summary>
public static class GameCorePreferencesInitializer
{
    public static IEnumerator<Wait> WaitUntilReady()
    {
        yield break;
    }
}
