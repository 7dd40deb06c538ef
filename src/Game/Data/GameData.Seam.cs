namespace PepperLagoon.Game;

/// <summary>Until the save record lands: the fields the cloud copy reads and writes, in the record's order.</summary>
public sealed class GameData
{
    public string playerName = "";
    public string playerAvatar = "";
    public string facebookID = "";
    public bool useFBAvatar;
    public int xp;
    public int gold;
    public int ruby;
    public ItemState[] itemStates = [];
    public MachineState[] machineStates = [];
    public IngredientState[] ingredientStates = [];
    public LevelState[] levelStates = [];
    public string userID = "";
    public long SaveTime;

    /// <summary>The player level that the experience reaches.</summary>
    public int Level
    {
        get
        {
            var (level, rest) = (1, xp);
            while (rest >= Cost(level))
                rest -= Cost(level++);
            return level;
        }
    }

    static int Cost(int level) => level < 10 ? 350 + 10 * (level - 1) : 2051 + 115 * (level - 10);
}
