using Tamberlyn.NuvraTools.Input;

namespace Tamberlyn.NuvraTools.Raycasting;

/// <summary>Something in the scene that <see cref="GameRaycasting"/> tells when the pointer is pressed or released over it.</summary>
public interface IRaycastObject
{
    string tag { get; }

    Guid objectID { get; }

    /// <summary>Whether it keeps a press or a release from the objects behind it.</summary>
    bool iPriorityHit { get; }

    void PointerIsDown(InputMeta inputMeta);

    void PointerIsUp(InputMeta inputMeta);
}
