namespace PepperLagoon.Game;

/// <summary>A set of level records sent together by remote configuration ("BulkLevelRes_N").</summary>
public sealed class BulkLevelData
{
    public List<LevelData> levelDatas = [];
}
