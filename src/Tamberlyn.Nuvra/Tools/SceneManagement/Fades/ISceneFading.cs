namespace Tamberlyn.NuvraTools.SceneManagement;

/// <summary>A fade that a load can hide behind.</summary>
public interface ISceneFading
{
    /// <summary>The part of a full fade covered in a second. It must be above zero, or a load waits for ever.</summary>
    float FadeSpeed { get; }

    /// <summary>Fades towards clear for a negative direction and towards opaque otherwise. Returns <see cref="FadeSpeed"/>.</summary>
    float BeginFade(int direction);
}
