namespace PepperLagoon.Game;

/// <summary>
/// The rules of one item button: whether the item is unlocked and recommended, its level and its picture for
/// it, and its tap: a chosen unlocked item shows in the detail area, a locked one says how it unlocks. A newly
/// unlocked item opens its mystery box once.
/// </summary>
public sealed class UpgradeItemBtnController : Component
{
    public const string BoxOpenKey = "box_open";
    const string IdleClip = "idle";
    const float OpenSeconds = 0.7f;

    public UpgradeItemType itemType;
    public int itemId;
    public Artwork[] itemSprites = [];
    public bool isItemUnlocked;
    public bool isRecommend;
    public int currentLevel = 1;
    public ItemUpgrade? owner;

    public UpgradeItemButton View => (UpgradeItemButton)Node;

    static DataController Hub => DataController.Instance;
    bool IsMachine => itemType == UpgradeItemType.Machine;

    public void FisrtInit(UpgradeItemType type, int id, Artwork[] sprites)
    {
        (itemType, itemId, itemSprites) = (type, id, sprites);
        View.Clicked += OnSelectItem;
        Init();
    }

    public void Init()
    {
        isItemUnlocked = IsMachine ? Hub.IsMachineUnlocked(itemId, -1) : Hub.IsIngredientUnlocked(itemId, -1);
        isRecommend =
            (IsMachine ? Hub.GetRecommendMachineUpgradeId() : Hub.GetRecommendIngredientUpgradeId()) == itemId;
        currentLevel = IsMachine ? Hub.GetMachineLevel(itemId) : Hub.GetIngredientLevel(itemId);
        View.RecommendTag.SetActive(isRecommend && isItemUnlocked);
        for (var i = 0; i < View.Stars.Length; i++)
            View.Stars[i].Art = i < currentLevel ? Art.Star : Art.EmptyStar;
        // Framed by its ink, a topping drawn at its place on its dish fills the tile as a whole dish does.
        if (itemSprites.Length > 0)
            View.Picture.Art = itemSprites[Math.Clamp(currentLevel - 1, 0, itemSprites.Length - 1)].Framed();
        ShowLocked(!isItemUnlocked);
    }

    protected override void OnEnable()
    {
        if (itemSprites.Length == 0)
            return;
        Init();
        if (isItemUnlocked && App.Settings.GetInt(BoxOpenKey + itemId) != 1)
            StartRoutine(OpenBox());
    }

    void ShowLocked(bool locked)
    {
        View.MysteryBox.SetActive(locked);
        View.Picture.SetActive(!locked);
        View.Pips.SetActive(!locked);
    }

    /// <summary>A newly unlocked item's box bursts open once, and the item shows from under it.</summary>
    IEnumerable<Wait> OpenBox()
    {
        ShowLocked(true);
        App.Audio.Play(Sounds.BoxOpen);
        View.MysteryBox.ScaleTo(1.25f, OpenSeconds * 0.5f).Then(() => View.MysteryBox.ScaleTo(0, OpenSeconds * 0.5f));
        yield return Wait.Scaled(OpenSeconds);
        View.MysteryBox.LocalScale = Vector3.One;
        Init();
        App.Settings.SetInt(BoxOpenKey + itemId, 1);
    }

    public void OnSelectItem()
    {
        if (!isItemUnlocked)
        {
            HomeMessage.Show(App.Texts.Get("unlock_machin_panel_message", "Continue playing to unlock this machine"));
            return;
        }
        View.FocusFrame.SetActive(true);
        owner?.OnSelectItem(this);
    }

    public void OnLostFocus() => View.FocusFrame.SetActive(false);

    public void SetActiveClaimNoti(bool claim, bool clock)
    {
        View.ClaimBadge.SetActive(claim);
        View.ClockBadge.SetActive(clock);
    }

    public bool IsUpgrading => IsMachine ? Hub.IsMachineUpgrading(itemId) : Hub.IsIngredientUpgrading(itemId);
    public bool IsRecommend => isRecommend && isItemUnlocked;
    public bool IsItemCanUpgrade => isItemUnlocked && ItemCost < Hub.Gold;
    public int ItemCost => IsMachine ? Hub.GetMachineUpgradeCost(itemId) : Hub.GetIngredientUpgradeCost(itemId);
    public int ItemExp => IsMachine ? Hub.GetMachineUpgradeExp(itemId) : Hub.GetIngredientRewardExp(itemId);

    public int ItemDeliveredTime =>
        IsMachine ? Hub.GetMachineDeliveredTime(itemId) : Hub.GetIngredientDeliveredTime(itemId);

    public int ItemTimeStamp => IsMachine ? Hub.GetMachineTimeStamp(itemId) : Hub.GetIngredientTimeStamp(itemId);
    public Artwork? ItemImageSprite => View.Picture.Art;
    public int ItemID => itemId;
    public int ItemLevel => currentLevel;
    public bool ItemMaxLevel => currentLevel > 2;
}
