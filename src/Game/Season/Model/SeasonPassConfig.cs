namespace PepperLagoon.Game;

/// <summary>One season as the configuration describes it: its id, the level that unlocks it, its switches and its
/// days. A field the text leaves out keeps its default.</summary>
public sealed class SeasonPassConfig
{
    /// <summary>A change of id starts a new season and wipes the pass.</summary>
    public string ID = "something";

    public int Chapter = 1;
    public int Level = 10;

    /// <summary>Wins needed on the unlock level.</summary>
    public int Stage = 1;

    public bool Active = true;

    /// <summary>Carried with the season; nothing depends on it.</summary>
    public bool HaveSalePack;

    public bool HaveRanking;

    /// <summary>Won levels add points but no experience; the player turns points into experience by hand.</summary>
    public bool HaveDecoration;

    /// <summary>First day, written year/month/day.</summary>
    public string StartDay = "2024/9/1";

    /// <summary>The day the season is over, written year/month/day.</summary>
    public string EndDay = "2024/11/1";
}
