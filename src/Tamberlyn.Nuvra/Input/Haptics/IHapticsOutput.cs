namespace Tamberlyn.NuvraTools.Haptics;

/// <summary>Something that shakes. The mixer calls one of the two methods every frame.</summary>
public interface IHapticsOutput
{
    void Set(float intensity01, float sharpness01);

    void Stop();
}
