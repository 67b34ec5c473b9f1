/*
 * Moves the focus when a panel shows or hides, and restores it when nothing is selected. Both
 * directions end in MoveSelection, which takes either a control found under a parent or a fixed
 * object. Restoring tries the tracker's last selection first and falls back to the choice made on
 * showing.
 */
using Tamberlyn.Engine.UI;
using Tamberlyn.NuvraTools.Utils;

namespace Tamberlyn.NuvraUI;

public abstract partial class NuvraUIBase
{
    public bool setSelectedSceneObjectOnShow;

    /// <summary>Choose among the controls under the show or hide parent, in place of the fixed objects.</summary>
    public bool setSelectedSceneObjectUsingFirstChild;

    /// <summary>
    /// Applied after the interactable filter: with A off and B and C on, index 1 gives C. Negative
    /// values count as 0, and an index past the end finds nothing.
    /// </summary>
    public int trySelectedSceneObjectUsingChildIndex;
    public Transform? selectedSceneObjectParentOnShow;

    /// <summary>Count only the controls whose own interactable flag is on.</summary>
    public bool selectedSceneObjectFilterInteractable;

    public SceneObject? selectedSceneObjectOnShow;
    public bool setSelectedSceneObjectOnHide;
    public Transform? selectedSceneObjectParentOnHide;
    public SceneObject? selectedSceneObjectOnHide;
    public bool checkForNullSelectionEveryFrame;
    public bool checkForNullSelectionOnApplicationFocus;

    public bool SetSelectedSceneObjectUsingFirstChildOpposite => !setSelectedSceneObjectUsingFirstChild;

    public Control? GetFirstSelectable(Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(parent);

        var controls = parent.Owner.GetAllInChildren<Control>();
        if (selectedSceneObjectFilterInteractable)
            controls.RemoveAll(static control => !control.Interactable);

        return controls.ElementAtOrDefault(Math.Max(0, trySelectedSceneObjectUsingChildIndex));
    }

    /// <summary>
    /// ShowPanel queues this call and cancels it on hiding, so a panel hidden before the call runs
    /// does not take the selection.
    /// </summary>
    public void CheckToSetSelectableOnShow()
    {
        if (setSelectedSceneObjectOnShow)
            MoveSelection(selectedSceneObjectParentOnShow, selectedSceneObjectOnShow);
    }

    /// <summary>
    /// The ShowPanel setter calls this before it deactivates the panel, and only if the panel was
    /// showing.
    /// </summary>
    public void CheckToSetSelectableOnHide()
    {
        if (setSelectedSceneObjectOnHide)
            MoveSelection(selectedSceneObjectParentOnHide, selectedSceneObjectOnHide);
    }

    protected override void OnFrame()
    {
        if (checkForNullSelectionEveryFrame)
            RestoreLostSelection();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus && checkForNullSelectionOnApplicationFocus)
            RestoreLostSelection();
    }

    private void MoveSelection(Transform? parent, SceneObject? fixedTarget)
    {
        var target = setSelectedSceneObjectUsingFirstChild ? GetFirstSelectable(parent)?.Owner : fixedTarget;
        // Without a target the current selection stays.
        if (target.Exists())
            Focus.Select(target);
    }

    private void RestoreLostSelection()
    {
        if (!ShowPanel || Focus.Selected is not null)
            return;

        var last = UISelectionTracker.Instance.LastSelected;
        // The fallback does nothing unless setSelectedSceneObjectOnShow is on.
        if (Focus.CanRestOn(last))
            Focus.Select(last);
        else
            CheckToSetSelectableOnShow();
    }
}
