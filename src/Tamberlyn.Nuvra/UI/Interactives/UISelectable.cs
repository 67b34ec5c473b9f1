using Tamberlyn.Engine.UI;

namespace Tamberlyn.NuvraUI;

/// <summary>Anything that takes explicit navigation links: an interactive element, or a navigator standing for a group of them.</summary>
public interface UISelectable
{
    SceneObject sceneObjectUI { get; }

    Transform transformUI { get; }

    /// <summary>The record that wiring starts from. Writing it does not touch the control.</summary>
    Navigation navigation { get; set; }

    /// <summary>The control that links to this item lead to.</summary>
    Control? Selectable { get; }

    bool allowNavModification { get; }

    /// <summary>Puts a record into effect.</summary>
    void SetNavigation(Navigation navigation);
}
