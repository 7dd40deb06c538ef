namespace PepperLagoon.Game;

/// <summary>The live events' switches and the two closing dates, as remote configuration writes them; a key the text
/// leaves out keeps its default here.</summary>
public sealed class EventSystemConfig
{
    public bool WorldChampionship = true;
    public bool WorldCuisine = true;
    public bool MasterChef = true;
    public bool TreasureHunt = true;
    public bool MiniEvent = true;
    public bool GiftBox;

    /// <summary>The last day of the gift box, written yyyy-MM-dd.</summary>
    public string GiftBoxEndTime = "2023-03-31";
    public bool BlackFriday;

    /// <summary>The last day of Black Friday, written yyyy-MM-dd.</summary>
    public string BlackFridayEndTime = "2023-03-31";
}
