namespace Tamberlyn.Engine.Physics;

/// <summary>An enabled component that is told, in the fixed step, about overlaps between a shape on its object and a trigger.</summary>
public interface ITriggerListener
{
    void OnOverlapBegin(Shape other);

    /// <summary>Every fixed step after the first.</summary>
    void OnOverlapStay(Shape other);

    /// <summary>Also when either shape has been disabled or destroyed.</summary>
    void OnOverlapEnd(Shape other);
}
