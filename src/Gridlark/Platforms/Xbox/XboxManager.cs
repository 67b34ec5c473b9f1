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

    private SignInMenu? _signInMenu;
    private LoadingControl? _loadingControl;

    /// <summary>The first sign-in menu of the open scenes, looked for again while there is none.</summary>
    public SignInMenu? signInMenu => _signInMenu = _signInMenu.IfExists() ?? Scenes.Find<SignInMenu>();

    public LoadingControl? loadingControl => _loadingControl = _loadingControl.IfExists() ?? Scenes.Find<LoadingControl>();
}
