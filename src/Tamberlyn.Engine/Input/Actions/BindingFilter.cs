namespace Tamberlyn.Engine.Input;

/// <summary>Picks bindings by control scheme, by control path or by both. What is left out matches everything.</summary>
public readonly record struct BindingFilter(string? Group = null, string? Path = null)
{
    public bool Matches(Binding binding)
    {
        string? path = Path;
        return (Group is null || binding.Groups.Count == 0 || binding.Groups.Contains(Group))
            && (path is null || binding.Paths.Any(own => own.Text.Equals(path, StringComparison.OrdinalIgnoreCase)));
    }
}
