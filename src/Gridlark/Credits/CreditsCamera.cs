namespace Gridlark.Credits;

/// <summary>Hands the climber the camera that follows it, whichever of the two wakes first.</summary>
public sealed class CreditsCamera : Component
{
    public delegate void CreditsCameraEvent(Transform camera);

    public static event CreditsCameraEvent? OnCreditsCameraBroadcastTransform;

    protected override void OnEnable()
    {
        PlayerCredits.OnPlayerCreditsStart += Broadcast;
        Broadcast();
    }

    protected override void OnDisable() => PlayerCredits.OnPlayerCreditsStart -= Broadcast;

    private void Broadcast() => OnCreditsCameraBroadcastTransform?.Invoke(Transform);
}
