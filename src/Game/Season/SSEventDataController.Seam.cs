namespace PepperLagoon.Game;

/// <summary>Stand-in for the season's data: no season runs yet.</summary>
public sealed class SSEventDataController : PersistentSingleton<SSEventDataController>
{
    /// <summary>A new play day began: the season's popup may play its animation.</summary>
    public bool isShowAnimPopup;

    public bool IsInSSEvent => false;

    /// <summary>The season pass can gain points.</summary>
    public bool CanClaimExp => false;
}
