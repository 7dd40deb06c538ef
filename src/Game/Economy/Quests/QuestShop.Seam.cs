namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for the shop's ruby tab until the shop lands: a swap the player cannot pay for says so, and nothing
/// is taken.
/// </summary>
public static class QuestShop
{
    public static void OpenRubies(Widget overlay) => Toast.Show(overlay.App!, "quest_need_rubies", "Not enough rubies");
}
