namespace Tamberlyn.NuvraTools.GameManagement;

/// <summary>The root manager: outlives scenes and starts the <see cref="BaseManager"/>s below it in hierarchy order.</summary>
public abstract class GameManagerBase : Component
{
    public static GameManagerBase? InstanceBase { get; private set; }

    public BaseManager[] gameManagers { get; private set; } = [];

    protected override void OnCreate()
    {
        if (InstanceBase.Exists())
        {
            Owner.DestroyNow();
            return;
        }

        Owner.KeepAcrossScenes();
        InstanceBase = this;

        BeginInit();
        FindGameManagers();
        EndInit();
    }

    /// <summary>Runs once this manager is registered, before any child is found.</summary>
    protected abstract void BeginInit();

    /// <summary>Runs after every child's <see cref="BaseManager.AwakeInit"/>.</summary>
    protected abstract void EndInit();

    /// <summary>Phase two: each child's start routine, one after the other. The derived manager decides when.</summary>
    protected IEnumerator<Wait> ReadyGameManagers()
    {
        foreach (var manager in gameManagers)
            yield return Wait.For(StartRoutine(manager.StartInit()));
    }

    private void FindGameManagers()
    {
        gameManagers = [.. GetAllInChildren<BaseManager>()];
        foreach (var manager in gameManagers)
            manager.AwakeInit();
    }
}
