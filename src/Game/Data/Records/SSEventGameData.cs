namespace PepperLagoon.Game;

/// <summary>The seasonal event's progress: which season it belongs to, its pass, leaderboard and gift boxes.</summary>
public sealed class SSEventGameData
{
    /// <summary>The season this record belongs to; empty before the first season.</summary>
    public string EventID = "";

    public bool IsEndEvent;

    /// <summary>The pass panel still has to show its rules.</summary>
    public bool IsTheFirstTimeOpenPopup = true;

    public BattlePassData BattlePassData = new();
    public SSEventLeaderboardData LeaderboardData = new();
    public SSEventGiftBoxData SSEventGiftBoxData = new();
}
