namespace Tamberlyn.Engine.Drawing;

/// <summary>
/// A component that draws the views on and under its object itself, with <see cref="View.DrawInto"/>; cameras leave them alone.
/// </summary>
public interface IViewOwner;
