namespace Tamberlyn.Engine;

/// <summary>Designer data that belongs to no scene: shared by everything that refers to it, mutable, and alive for the whole run.</summary>
public abstract class DataAsset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
