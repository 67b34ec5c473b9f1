namespace Tamberlyn.Engine;

/// <summary>Something that references can outlive. Test those references with <see cref="Existence"/>.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
