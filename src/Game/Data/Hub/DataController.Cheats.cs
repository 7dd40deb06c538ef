namespace PepperLagoon.Game;

// The tester tools' shortcuts; each saves.
public sealed partial class DataController
{
    public void CheatRuby()
    {
        Ruby += 200;
        SaveData(false);
    }

    public void CheatGold()
    {
        Gold += 5_000_000;
        SaveData(false);
    }

    /// <summary>Empties the wallet, the boosters and the recorded spend, leaving one energy point.</summary>
    public void CheatDeleteAll()
    {
        Ruby = 0;
        Gold = 0;
        gameData.unlimitedEnergyTime = 0;
        Energy = 1;
        foreach (var item in gameData.itemStates)
            item.quantity = 0;
        App.Settings.SetFloat(PlayerClassifyController.SpendKey, 0);
        SaveData(false);
    }

    public void CheatLevelState(int chapter, int levelId, int value) => SetLevelState(chapter, levelId, value);
}
