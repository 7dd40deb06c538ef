using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One booster to choose before a level, on the level's start panel (or, with <see cref="isGamePlay"/>, inside
/// a level). A tap switches it on or off for the coming level; a booster with none owned runs the way to buy
/// it; a locked one says how to unlock it. A timed booster with time left is on by itself, shows its countdown
/// and switches itself off when the time is up.
/// </summary>
public sealed class ItemBtnController : Component, IMessageHandle
{
    public int itemId;
    public BoosterToggleView view = null!;

    /// <summary>The way to buy this booster, bound by the screen.</summary>
    public Action? onClickBuy;

    /// <summary>Opens the booster-equip tutorial with a callback; none until the tutorials give one.</summary>
    public Action<Action>? itemEquipTutorial;

    public bool isUnlock,
        isActive,
        isUnlimited;
    public int quatity;
    public bool isGamePlay;
    public bool activeFromMenu;

    public static ItemBtnController On(BoosterToggleView view, int itemId, bool isGamePlay = false)
    {
        var button = view.AddComponent(
            new ItemBtnController
            {
                itemId = itemId,
                view = view,
                isGamePlay = isGamePlay,
                itemEquipTutorial = isGamePlay ? null : action => ItemSelectTutorialPanel.Spawn(view, action),
            }
        );
        view.Clicked += button.OnClick;
        return button;
    }

    protected override void OnStart() => MessageManager.Instance?.AddSubcriber(CookingMessageType.OnAddItem, this);

    protected override void OnDestroy() => MessageManager.Instance?.RemoveSubcriber(CookingMessageType.OnAddItem, this);

    public void Handle(Message message) => UpdateDisplay();

    protected override void OnEnable()
    {
        Init();
        StartRoutine(CountDown());
    }

    public void OnSelectLevelChange() => Init();

    public void Init()
    {
        var hub = DataController.Instance;
        var levels = LevelDataController.Instance;
        activeFromMenu = levels.CheckItemActive(itemId);
        isUnlock = hub.IsItemUnlocked(itemId);
        isUnlimited = hub.GetTimeItem(itemId) > 0;
        isActive = isGamePlay ? levels.CheckItemActive(itemId) : levels.CheckItemActive(itemId) || isUnlimited;
        view.TickMark.SetActive(isActive);
        view.Lit = isActive;
        quatity = hub.GetItemQuantity(itemId);
        ShowBadge();
        view.IsLocked = !isUnlock && !isUnlimited;
        view.RecommendTag.SetActive((isUnlock || isUnlimited) && levels.GetRecommendItemId() == itemId && !isUnlimited);
        if ((isUnlock || isUnlimited) && !isUnlimited && quatity > 0)
        {
            view.Count.Text = quatity.ToString(CultureInfo.InvariantCulture);
            var seen = hub.GetTutorialData();
            if (!seen.Contains(itemId))
            {
                seen.Add(itemId);
                itemEquipTutorial?.Invoke(OnClick);
            }
        }
        if (!isGamePlay && isUnlimited)
            levels.AddItemUnlimited(itemId);
        view.Unlimited.SetActive(!isGamePlay && isUnlimited);
    }

    /// <summary>The plus shows when unlocked, untimed and none owned; the count when not chosen, unlocked and
    /// untimed.</summary>
    void ShowBadge()
    {
        view.PlusIcon.SetActive(isUnlock && !isUnlimited && quatity <= 0);
        view.Count.SetActive(!activeFromMenu && isUnlock && !isUnlimited && quatity > 0);
    }

    public void UpdateDisplay()
    {
        quatity = DataController.Instance.GetItemQuantity(itemId);
        ShowBadge();
        view.Count.Text = quatity.ToString(CultureInfo.InvariantCulture);
    }

    IEnumerable<Wait> CountDown()
    {
        var hub = DataController.Instance;
        var end = hub.GetTimeStampItem(itemId) + hub.GetTimeItem(itemId);
        while (true)
        {
            var left = end - DataController.ConvertToUnixTime(App.Time.Now);
            if (left <= 0)
                break;
            view.Unlimited.ShowTextTime(Math.Ceiling(left));
            yield return Wait.Real(1);
        }
        if (isUnlimited)
        {
            hub.UpdateTimeItem();
            isUnlimited = false;
        }
        LevelDataController.Instance.RemoveItemUnlimited(itemId);
        view.Unlimited.SetActive(false);
        Init();
        // Time granted meanwhile counts down afresh.
        if (isUnlimited)
            StartRoutine(CountDown());
    }

    public void OnClick()
    {
        var levels = LevelDataController.Instance;
        if (isGamePlay && activeFromMenu)
            return;
        var on = levels.CheckItemActive(itemId) || levels.CheckItemUnlimited(itemId);
        isActive = !on;
        if (quatity <= 0 && !isUnlimited)
            isActive = false;
        if (!isUnlock && !isUnlimited)
        {
            App.Find<ItemMessagePanel>(includeInactive: true)
                ?.Show(DataController.Instance.GetItemUnlockMessage(itemId) ?? "");
            return;
        }
        if (!isActive)
        {
            if (quatity <= 0 && !isUnlimited)
                BuyThenShowTutorial();
            if (isGamePlay)
                App.Find<BuyBoostController>()?.RemoveItem(itemId);
            levels.RemoveItemUnlimited(itemId);
            levels.RemoveItem(itemId);
            view.Count.SetActive(!isUnlimited && quatity > 0);
            view.PlusIcon.SetActive(!isUnlimited && quatity <= 0);
        }
        else
        {
            if (isUnlimited)
                levels.AddItemUnlimited(itemId);
            else
                levels.AddItem(itemId);
            view.Count.SetActive(false);
            if (isGamePlay)
                App.Find<BuyBoostController>()?.AddItem(itemId);
        }
        view.TickMark.SetActive(isActive);
        view.Lit = isActive;
    }

    /// <summary>
    /// Runs the way to buy; a booster whose equip tutorial is not yet seen shows it when the shop closes, once
    /// some are owned, so that a shop left without buying keeps the tutorial for the first one bought.
    /// </summary>
    void BuyThenShowTutorial()
    {
        onClickBuy?.Invoke();
        if (DataController.Instance.GetTutorialData().Contains(itemId))
            return;
        if (UIController.Instance?.UIBuyItem is GamePlayBuyItemPanelController { IsAlive: true } shop)
            shop.closeCallBack += () =>
            {
                if (IsAlive && DataController.Instance.GetItemQuantity(itemId) > 0)
                    ShowEquipTutorial();
            };
    }

    public void ShowEquipTutorial()
    {
        var seen = DataController.Instance.GetTutorialData();
        if (!seen.Contains(itemId))
            seen.Add(itemId);
        itemEquipTutorial?.Invoke(OnClick);
    }
}
