namespace PepperLagoon.Game;

/// <summary>The season pass: its level, the experience toward the next one, the points held and each level's
/// claims.</summary>
public sealed class BattlePassData
{
    public int BpLevel = 1;
    public int BpExp;
    public int BpPoint;
    public bool HasUnlockVIP;
    public List<BattlePassLevelState> bpLevelStates = [];
}
