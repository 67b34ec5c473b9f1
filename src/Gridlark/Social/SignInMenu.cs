using Tamberlyn.NuvraUI;

namespace Gridlark.Social;

/// <summary>The menu that a console shows while it waits for a player to sign in.</summary>
public sealed class SignInMenu : MenuBase;
