/*
 * Deletes the save root folder first and raises resetScene last, so that its listeners run after
 * the deletion call.
 */
using Tamberlyn.NuvraSave;

namespace Gridlark.Settings;

/// <summary>Deletes every save file at once.</summary>
public sealed class DeleteSaveConfirmation : Component
{
    public delegate void ResetScene();

    public static event ResetScene? resetScene;

    public void DeleteSaveData()
    {
        GameSave.DeleteRootFolder();
        Log.Info("<color=red>Save deleted.</color>");
        resetScene?.Invoke();
    }
}
