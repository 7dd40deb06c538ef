namespace PepperLagoon.Quarry;

/// <summary>The kinds of ad the publisher counts; sent as their numbers.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Reward = 2,
    AppOpen = 3,
    Native = 4,
}
