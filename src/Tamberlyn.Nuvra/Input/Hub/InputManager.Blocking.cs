namespace Tamberlyn.NuvraTools.Input;

// The tokens that block input. They work with or without a hub.
public sealed partial class InputManager
{
    private static readonly Dictionary<int, InputDisallowed> _inputDisallowed = [];
    private static int inputDisallowedIDCounter;

    /// <summary>True while any token is held.</summary>
    public static bool InputIsDisallowed { get; set; }

    /// <summary>Blocks input until the token is handed to <see cref="RemoveInputPrevention"/>.</summary>
    public static void AddInputPrevention(out int id)
    {
        id = inputDisallowedIDCounter++;
        _inputDisallowed.Add(id, new InputDisallowed(id));
        InputIsDisallowed = true;
    }

    /// <summary>Returns whether the token was held.</summary>
    public static bool RemoveInputPrevention(ref int id)
    {
        bool removed = _inputDisallowed.Remove(id);
        if (removed && _inputDisallowed.Count == 0)
            InputIsDisallowed = false;
        return removed;
    }

    public static bool HasInputPrevention(ref int id) => _inputDisallowed.ContainsKey(id);

    public static void RemoveAllDisallowedInput()
    {
        _inputDisallowed.Clear();
        InputIsDisallowed = false;
    }

    /// <summary>One reason for input being blocked.</summary>
    public readonly record struct InputDisallowed(int id);
}
