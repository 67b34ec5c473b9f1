namespace Tamberlyn.NuvraSave;

/// <summary>Something that saves, loads and resets itself by its own means.</summary>
public interface INuvraSaving
{
    void ISaveMethod();

    void ILoadMethod();

    void IResetSave();
}
