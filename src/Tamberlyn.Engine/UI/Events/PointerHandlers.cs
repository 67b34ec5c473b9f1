namespace Tamberlyn.Engine.UI;

// Entering and leaving are told to the object under the pointer and to all its parents.
// Everything else goes to the nearest of them that handles it.

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told to the object that was pressed, wherever the press ends.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press that began and ended on the same object, and that nothing else took for a drag.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerWheel
{
    void OnPointerWheel(PointerEvent pointer);
}

/// <summary>Only an object with an <see cref="IDrag"/> on it is dragged.</summary>
public interface IDragBegin
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

public interface IDragEnd
{
    void OnEndDrag(PointerEvent pointer);
}
