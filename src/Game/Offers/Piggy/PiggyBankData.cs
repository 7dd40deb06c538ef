namespace PepperLagoon.Game;

/// <summary>The piggy bank's tiers, "piggy_bank_data": entry i is tier i, from 0 to 9.</summary>
public sealed class PiggyBankData
{
    public const string Key = "piggy_bank_data";

    public List<PiggyBank> piggyBanks = [];

    /// <summary>The remote tiers, or the built-in ones when the remote text is missing or damaged.</summary>
    public static List<PiggyBank> Read(Application app)
    {
        var text = FirebaseServiceController.Instance.GetPiggyBankData();
        try
        {
            if (text is not null && PlainJson.Read<PiggyBankData>(text).piggyBanks is { Count: > 0 } tiers)
                return tiers;
        }
        catch (FormatException fault)
        {
            app.Log.Warning($"\"{Key}\" could not be read ({fault.Message}); the built-in tiers are used");
        }
        return PlainJson.Read<PiggyBankData>(FirebaseServiceController.LoadLocalData(Key) ?? "{}").piggyBanks;
    }

    /// <summary>The tier's values; a tier the list does not reach keeps the last one it has (or the defaults), so
    /// that a short list costs the bank its later tiers and nothing else.</summary>
    public static PiggyBank Tier(List<PiggyBank> tiers, int index) =>
        tiers.Count == 0 ? new PiggyBank() : tiers[Math.Clamp(index, 0, tiers.Count - 1)];
}

/// <summary>One tier: rubies per won level, the value from which it may be broken, the value at which it is full.</summary>
public sealed class PiggyBank
{
    public int bonusValue = PiggyKeys.DefaultBonus;
    public int minValue = PiggyKeys.DefaultMin;
    public int maxValue = PiggyKeys.DefaultMax;
}
