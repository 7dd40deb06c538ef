namespace PepperLagoon.Game;

/// <summary>The season's gift-box shop: videos watched and claims made per box.</summary>
public sealed class SSEventGiftBoxData
{
    public bool IsEndEvent;
    public List<int> ListGiftProgress = [];
    public List<int> ListGiftQuota = [];
}
