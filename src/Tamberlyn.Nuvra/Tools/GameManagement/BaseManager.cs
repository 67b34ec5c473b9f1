namespace Tamberlyn.NuvraTools.GameManagement;

/// <summary>A persistent manager that its <see cref="GameManagerBase"/> starts in two phases.</summary>
public abstract class BaseManager : Component
{
    /// <summary>Phase one, while the root manager is being created. The place to register static accessors.</summary>
    public abstract void AwakeInit();

    /// <summary>Phase two. The next manager does not start until this routine has ended.</summary>
    public abstract IEnumerator<Wait> StartInit();
}
