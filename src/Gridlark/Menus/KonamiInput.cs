namespace Gridlark.Menus;

/// <summary>A key of the cash machine that can be pressed by pointer or finger. It tells the code listener what it stands for.</summary>
public sealed class KonamiInput : Component
{
    public KonamiCode.InputTypes _input;

    public delegate void KonamiInputEvent(KonamiCode.InputTypes input);

    public delegate void KonamiInputVoidEvent();

    public static event KonamiInputEvent? OnKonamiInput;

    public static event KonamiInputVoidEvent? OnKonamiDisable;

    public void BroadcastKonamiInput() => OnKonamiInput?.Invoke(_input);

    public void BroadcastKonamiDisable() => OnKonamiDisable?.Invoke();
}
