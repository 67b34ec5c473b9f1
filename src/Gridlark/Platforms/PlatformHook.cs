using Tamberlyn.NuvraTools.GameManagement;

namespace Gridlark.Platforms;

/// <summary>
/// The place in start-up where a port would bring up its platform's services. No build here has any, so a hook holds its
/// configuration and lets start-up pass.
/// </summary>
public abstract class PlatformHook : BaseManager
{
    public override void AwakeInit()
    {
    }

    public override IEnumerator<Wait> StartInit()
    {
        yield break;
    }
}
