namespace PepperLagoon.Game;

/// <summary>A segment's rewarded-video settings, one per kind of video.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}
