namespace PepperLagoon.Game;

/// <summary>Stand-in for the season's data: no season runs yet.</summary>
public sealed class SSEventDataController : PersistentSingleton<SSEventDataController>
{
    /// <summary>A new play day began: the season's popup may play its animation.</summary>
    public bool isShowAnimPopup;

    public bool IsInSSEvent => false;

    /// <summary>The season pass can gain points.</summary>
    public bool CanClaimExp => false;

    /// <summary>The season's window and id: none runs.</summary>
    public DateTime StartTime => DateTime.MinValue;

    public DateTime EndTime => DateTime.MinValue;

    public string CurrentEventID => "";
}
