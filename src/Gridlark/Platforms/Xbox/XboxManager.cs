using Gridlark.Social;
using Tamberlyn.Engine.Input;
using Tamberlyn.NuvraTools.Input;
using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.Platforms;

/// <summary>The Xbox's place in start-up, with what its sign-in would need.</summary>
public sealed class XboxManager : PlatformHook
{
    public PlayerAction? anyKeyActionRef;
    public DisableNuvraInput? disableInput;

    public PlayerAction? anyKeyAction => field ??= anyKeyActionRef?.Copy();

    public SignInMenu? signInMenu => field = field.IfExists() ?? Scenes.Find<SignInMenu>();

    public LoadingControl? loadingControl => field = field.IfExists() ?? Scenes.Find<LoadingControl>();
}
