namespace PepperLagoon.Game;

/// <summary>
/// Counts won levels, all of them or those won in one way: 1 without burned dishes, 2 without thrown dishes,
/// 3 without lost customers, 4 at the third stage.
/// </summary>
public sealed class LevelQuest : Quest
{
    public const int AnyWin = 0;
    public const int NoBurned = 1;
    public const int NoThrown = 2;
    public const int NoLost = 3;
    public const int ThirdStage = 4;

    public int questType;

    public override void Handle(Message message)
    {
        var counts = questType switch
        {
            AnyWin => true,
            NoBurned => message.Int(1, -1) == 0,
            NoThrown => message.Int(2, -1) == 0,
            NoLost => message.Int(3, -1) == 0,
            ThirdStage => message.Int(0, -1) == 2,
            _ => false,
        };
        if (counts)
            Add(1);
    }
}
