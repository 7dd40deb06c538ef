/*
 * Names the settings entries behind the piggy bank and the defaults that readers pass when an
 * entry is absent.
 */
namespace PepperLagoon.Game;

/// <summary>The piggy bank's settings keys, which the win panel reads and writes.</summary>
public static class PiggyKeys
{
    public const string Value = "piggy_value";
    public const string Bonus = "piggy_bonus";
    public const string MaxValue = "piggy_max_value";
    public const string MinValue = "PiggyMinValue";
    public const string TimeBuy = "piggy_time_buy";
    public const string FullTime = "piggy_full_time";
    public const string Time = "piggy_time";
    public const string Index = "piggy_index";

    public const int DefaultBonus = 24;
    public const int DefaultMax = 120;
    public const int DefaultMin = 100;
    /// <summary>
    /// Each purchase raises the stored index by one until it reaches this value.
    /// </summary>
    public const int LastIndex = 9;
}
