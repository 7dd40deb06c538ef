namespace PepperLagoon.Game;

/// <summary>The weekly live events' progress: leaderboard, World Cuisine, Master Chef and Treasure Hunt, and the
/// ends of the windows the points belong to (seconds since 2000-01-01).</summary>
public sealed class EventSystemData
{
    public bool ShowLBInfo;
    public bool ShowWCInfo;
    public bool ShowMCInfo;
    public bool ShowTHInfo;
    public bool IsLBStart;
    public bool IsMCStart;
    public int LBPoint;
    public int LBTop;
    public string LBScoreType = "";
    public int WCPoint;
    public int WCThreshold;
    public int MCPoint;
    public int MCThreshold;
    public int THPoint;
    public int THThreshold;
    public double LBEndTime;
    public double WCEndTime;
    public double MCEndTime;
    public double THEndTime;
    public double MiniEndTime;
}
