using Tamberlyn.NuvraTools.SceneManagement;

namespace Gridlark.GameState;

/// <summary>The game's scene table.</summary>
public sealed class GridlarkSceneInitialiser : SceneInitialisation;
