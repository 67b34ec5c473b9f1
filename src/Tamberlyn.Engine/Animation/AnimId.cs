namespace Tamberlyn.Engine.Animation;

/// <summary>The name of a parameter or a state, hashed once. A string converts to one; keep it in a static to hash it only once.</summary>
public readonly struct AnimId(string name) : IEquatable<AnimId>
{
    private readonly int _hash = name.GetHashCode();

    public string Name { get; } = name;

    public static implicit operator AnimId(string name) => new(name);

    public static bool operator ==(AnimId left, AnimId right) => left.Equals(right);

    public static bool operator !=(AnimId left, AnimId right) => !left.Equals(right);

    public bool Equals(AnimId other) => _hash == other._hash && Name == other.Name;

    public override bool Equals(object? obj) => obj is AnimId other && Equals(other);

    public override int GetHashCode() => _hash;

    public override string ToString() => Name;
}
