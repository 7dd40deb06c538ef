namespace PepperLagoon.Game;

/// <summary>
/// The booster suggestion, offered when Play is tapped on a level that suggests a booster the player has not
/// chosen. Both of its buttons start the level; neither changes the boosters chosen, so Equip equips nothing.
/// </summary>
public sealed class ItemHelperController : Component
{
    const float CloseDelay = 0.2f;

    /// <summary>The general picture and the double coins' one.</summary>
    public static readonly IReadOnlyList<Artwork> itemIcons = [BoosterArt.AntiOverCook, BoosterArt.DoubleCoin];

    ItemHelperDialog view = null!;
    bool started;

    public ItemHelperDialog View => view;

    /// <summary>Whether the current level suggests a booster that the player owns and has not chosen for it. One
    /// not owned is not pressed on the player: the suggestion's Equip equips nothing.</summary>
    public static bool ShouldOffer()
    {
        var levels = LevelDataController.Instance;
        var hub = DataController.Instance;
        var suggested = levels.GetRecommendItemId();
        return suggested != 0
            && (hub.GetItemQuantity(suggested) > 0 || hub.GetTimeItem(suggested) > 0)
            && !levels.CheckItemActive(suggested)
            && !levels.CheckItemUnlimited(suggested);
    }

    public static ItemHelperController Spawn(Widget parent)
    {
        var view = new ItemHelperDialog();
        var helper = view.AddComponent(new ItemHelperController { view = view });
        view.Continue.Clicked += helper.OnClickContinue;
        view.Equip.Clicked += helper.OnClickEquipAndContinue;
        // The back key puts the suggestion away without starting the level.
        view.AddComponent(new BackKeyAction(view.Close));
        var doubleCoins = LevelDataController.Instance.GetRecommendItemId() == (int)ItemType.Double_Coin;
        view.ItemImage.Art = itemIcons[doubleCoins ? 1 : 0];
        view.Open(parent);
        return helper;
    }

    public void OnClickContinue() => Play();

    public void OnClickEquipAndContinue() => Play();

    void Play()
    {
        if (started)
            return;
        started = true;
        LevelSelectorController.Instance?.OnClickPlay();
        view.Close();
    }
}
