namespace PepperLagoon.Playtest;

/// <summary>What the bot knows of the stations that fill their own plates: those that start again by themselves and
/// those a tray starts take no tap to begin a batch.</summary>
static class RefillingPlan
{
    public static bool StartsOnTap(BatchCooker station) => station is not (RefillingStation or TrayFiller);
}
