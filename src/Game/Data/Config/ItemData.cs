namespace PepperLagoon.Game;

/// <summary>One booster of the catalogue: its name, the level whose win unlocks it, and its price.</summary>
public sealed class ItemData
{
    public int id;
    public string itemName = "";

    /// <summary>The level to win, as chapter and level joined by '_', optionally followed by '_' and a stage.</summary>
    public string unlock = "";

    public int cost;

    /// <summary>Whether the unlocking level has been won.</summary>
    public bool IsUnlock() =>
        GetUnlockCondition() is [var chapter, var level] && DataController.Instance.GetLevelState(chapter, level) > 0;

    /// <summary>The stage named by the unlock text; 0 when it names none.</summary>
    public int GetStateUnlock() => Pieces() is [_, _, var stage, ..] && int.TryParse(stage, out var value) ? value : 0;

    /// <summary>The unlocking level as {chapter, level}; empty when the text does not name one.</summary>
    public int[] GetUnlockCondition() =>
        Pieces() is [var chapter, var level, ..] && int.TryParse(chapter, out var c) && int.TryParse(level, out var l)
            ? [c, l]
            : [];

    /// <summary>"Unlocks at level N of restaurant R", with the level after the one to win.</summary>
    public string GetItemUnlockMessage()
    {
        var texts = Application.Current!.Texts;
        if (GetUnlockCondition() is not [var chapter, var level])
            return "";
        var restaurant = texts.Get("res_name_" + chapter, $"Restaurant {chapter}");
        return texts.Format("item_panel_message", "Unlocks at level {0} of {1}", level + 1, restaurant);
    }

    string[] Pieces() => (unlock ?? "").Split('_');
}
