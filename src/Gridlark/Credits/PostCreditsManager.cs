using Tamberlyn.NuvraSave;
using Tamberlyn.NuvraTools.GameManagement;

namespace Gridlark.Credits;

/// <summary>Keeps the saved flag that says the player has seen the credits, which changes how some places are dressed.</summary>
public sealed class PostCreditsManager : BaseManager, INuvraSaveAsset
{
    private PostCreditsSave _saveData = new();

    public static PostCreditsManager? instance { get => field.IfExists(); private set; }

    /// <summary>Whether the credits have been reached; false while no manager has loaded its record.</summary>
    public static bool PostCredits => instance?._saveData.PostCredits ?? false;

    public string ISaveID => "PostCreditsSave";

    public string ISubFolder => "PostCredits";

    private INuvraSaveAsset _saveAsset => this;

    public static void SetPostCredits(bool postCredits)
    {
        if (instance is not { } manager)
            return;

        manager._saveData.PostCredits = postCredits;
        manager.SaveData();
    }

    public override void AwakeInit() => instance = this;

    public override IEnumerator<Wait> StartInit()
    {
        if (!LoadSave())
        {
            _saveData = new PostCreditsSave();
            SaveData();
        }

        yield break;
    }

    /// <summary>Returns whether a record was read.</summary>
    public bool LoadSave() => _saveAsset.Load<PostCreditsSave>().loadSuccess;

    public void SaveData() => _saveAsset.Save();

    public object IGetAttributes() => _saveData;

    public void ISetAttributes(object attributes) => _saveData = attributes as PostCreditsSave ?? new PostCreditsSave();

    public sealed class PostCreditsSave
    {
        public bool PostCredits;
    }
}
