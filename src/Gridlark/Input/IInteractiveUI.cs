namespace Gridlark.Input;

/// <summary>A component on an object with a solid shape that <see cref="CursorUICast"/> tells when the pointer is over it.</summary>
public interface IInteractiveUI
{
    /// <summary>Set by the caster before each call.</summary>
    bool IsMouseOver { get; set; }

    /// <summary>Called in every frame in which the pointer is over the object, not only the first.</summary>
    void MouseEnter();

    void MouseOver();

    void MouseExit();
}
