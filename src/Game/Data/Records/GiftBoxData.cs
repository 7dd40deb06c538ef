namespace PepperLagoon.Game;

/// <summary>A gift-box event's progress: videos watched toward the next claim and claims taken, per gift.</summary>
public sealed class GiftBoxData
{
    public List<int> ListGiftProgress = [];
    public List<int> ListGiftQuota = [];
}
