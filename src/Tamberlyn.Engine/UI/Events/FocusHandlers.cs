namespace Tamberlyn.Engine.UI;

// These go to the selected object. Cancel alone climbs to the nearest parent that handles it.

public interface ISelect
{
    void OnSelect();
}

public interface IDeselect
{
    void OnDeselect();
}

public interface IMove
{
    void OnMove(MoveDirection direction);
}

public interface ISubmit
{
    void OnSubmit();
}

public interface ICancel
{
    void OnCancel();
}
