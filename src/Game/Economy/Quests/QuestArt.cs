/*
 * Picks a quest's picture by its class first and by its message type only when no class matches,
 * so a coin quest shows the money bag whatever message it counts, while a common quest shows the
 * fire for OnCombo4 and the plate for a type not listed.
 */
namespace PepperLagoon.Game;

/// <summary>The quests' pictures: the button's scroll, and a picture of what each quest counts.</summary>
public static class QuestArt
{
    public static readonly Artwork Button = "emoji/scroll";
    public static readonly Artwork Lock = "emoji/locked";
    public static readonly Artwork Done = "emoji/check-mark-button";
    /// <summary>
    /// Of also falls back on this gift for an item quest when BoosterArt gives null for its
    /// booster.
    /// </summary>
    public static readonly Artwork Bonus = Art.Gift;
    public static readonly Artwork Swap = "emoji/counterclockwise-arrows-button";

    /// <summary>What the quest counts, as a picture.</summary>
    public static Artwork Of(Quest quest) =>
        quest switch
        {
            CoinQuest => "emoji/money-bag",
            ItemQuest item => BoosterArt.Of((int)item.itemType) ?? Art.Gift,
            LevelQuest => Art.Trophy,
            UpgradeQuest => "emoji/hammer-and-wrench",
            _ => quest.messageType switch
            {
                CookingMessageType.OnHeartReceived => Art.Heart,
                CookingMessageType.OnOrderCompleted => "emoji/bellhop-bell",
                CookingMessageType.OnCombo3 or CookingMessageType.OnCombo4 or CookingMessageType.OnCombo5 =>
                    "emoji/fire",
                _ => "emoji/fork-and-knife-with-plate",
            },
        };
}
