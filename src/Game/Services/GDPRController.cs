namespace PepperLagoon.Game;

/// <summary>
/// The consent step of start-up: it starts the ad mediation, whose start asks for the player's consent, and is
/// done on the mediation's answer or after 5 s of real time, whichever comes first. The first scene change waits
/// for it.
/// </summary>
public sealed class GDPRController : Component
{
    const float LongestWait = 5;

    public bool DoneDGPR;

    public ATTPermissionRequest? attPermissionRequest;

    public void ShowGDPR()
    {
        attPermissionRequest ??= Node.Get<ATTPermissionRequest>() ?? Node.AddComponent(new ATTPermissionRequest());
        if (MediationAdsController.Instance is { } mediation)
            mediation.Init(() =>
            {
                DoneDGPR = true;
                attPermissionRequest.ShowATT();
            });
        After(LongestWait, () => DoneDGPR = true, realTime: true);
    }
}
