namespace PepperLagoon.Game;

/// <summary>
/// The player segments ("player_classify_data"): the spend and key thresholds that sort players into segments
/// 0 to 5, and per segment the rewarded-video settings and the interstitial rules.
/// </summary>
public sealed class PlayerClassifyData
{
    /// <summary>The spend from which a player is in segment 4, and in segment 5.</summary>
    public float[] moneyThresholds = [5.99f, 19.99f];

    /// <summary>The keys from which a player who never paid is in segment 1, and in segment 2.</summary>
    public int[] keyThresholds = [15, 30];

    public AdsRewardConditions adsRewardConditions = new();

    /// <summary>One entry per segment.</summary>
    public AdsSettings[] adsSettingsCollection = [];

    /// <summary>One entry per segment.</summary>
    public AdsFullCondition[] adsFullConditions = [];

    public float winCoinCoefficient = 0.5f;
}
