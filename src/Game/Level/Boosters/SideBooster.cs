using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A booster on a side button of the level: the button shows only once the booster is unlocked, its count follows
/// the save (a booster bought or granted elsewhere shows at once), and on the level that teaches it, before its
/// first win, the count reads "∞".
/// </summary>
public abstract class SideBooster : Component, IMessageHandle
{
    public BoosterSideButton button = null!;
    public bool canInteract = true;
    public int currentChap,
        currentLevel,
        currentState;

    /// <summary>The booster's item id.</summary>
    protected abstract int Item { get; }

    /// <summary>The level that teaches the booster, as chapter and level.</summary>
    protected abstract (int Chapter, int Level) TeachingLevel { get; }

    protected bool IsTeaching => (currentChap, currentLevel) == TeachingLevel && currentState == 0;

    /// <summary>Reads the level, listens for boosters added and used, and shows the button while the booster is
    /// unlocked; true then.</summary>
    protected bool StartOnLevel()
    {
        MessageManager.Instance?.AddSubcriber(CookingMessageType.OnAddItem, this);
        MessageManager.Instance?.AddSubcriber(CookingMessageType.OnUseItem, this);
        var level = LevelDataController.Instance.currentLevel;
        var hub = DataController.Instance;
        (currentChap, currentLevel) = (level.chapter, level.id);
        currentState = hub.GetLevelState(currentChap, currentLevel);
        var unlocked = hub.IsItemUnlocked(Item);
        button.SetActive(unlocked);
        return unlocked;
    }

    protected override void OnDestroy()
    {
        MessageManager.Instance?.RemoveSubcriber(CookingMessageType.OnAddItem, this);
        MessageManager.Instance?.RemoveSubcriber(CookingMessageType.OnUseItem, this);
    }

    public void Handle(Message message)
    {
        if (message.Int(0) == Item && canInteract)
            ShowCount();
    }

    /// <summary>The count on the button as the save has it now.</summary>
    public abstract void ShowCount();

    /// <summary>Writes the count ("∞" while teaching) and returns how many are owned.</summary>
    protected int WriteCount()
    {
        var owned = DataController.Instance.GetItemQuantity(Item);
        button.Count.SetActive(true);
        button.Count.Text = IsTeaching ? "∞" : owned.ToString(CultureInfo.InvariantCulture);
        return owned;
    }
}
