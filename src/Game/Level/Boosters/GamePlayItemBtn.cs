using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One booster of the in-level booster panel. A tap ticks it to be switched on when the panel closes; with
/// none owned it stays off and opens the way to buy it; a locked one only says how to unlock it; one chosen
/// before the level shows its tick and ignores taps.
/// </summary>
public sealed class GamePlayItemBtn : Component
{
    public int itemId;
    public BoosterToggleView view = null!;

    /// <summary>What a tap on a booster of which none is owned runs: the panel opens the booster shop.</summary>
    public Action? onClickBuy;

    public bool isActive;
    public bool activeFromMenu;
    public int quatity;

    /// <summary>The booster panel that collects the ticks.</summary>
    public BuyBoostController? panel;

    bool IsUnlocked => DataController.Instance.IsItemUnlocked(itemId);

    public static GamePlayItemBtn On(BoosterToggleView view, int itemId, BuyBoostController? panel)
    {
        var button = view.AddComponent(
            new GamePlayItemBtn
            {
                itemId = itemId,
                view = view,
                panel = panel,
            }
        );
        view.Clicked += button.OnClick;
        return button;
    }

    protected override void OnEnable()
    {
        Refresh();
        StartRoutine(RefreshEverySecond());
    }

    void Refresh()
    {
        var hub = DataController.Instance;
        activeFromMenu = LevelDataController.Instance.CheckItemActive(itemId);
        isActive = false;
        quatity = hub.GetItemQuantity(itemId);
        view.TickMark.SetActive(false);
        view.Lit = false;
        view.IsLocked = !IsUnlocked;
        if (activeFromMenu)
        {
            view.TickMark.SetActive(true);
            view.Lit = true;
            view.PlusIcon.SetActive(false);
            view.RecommendTag.SetActive(false);
            view.Count.SetActive(false);
            return;
        }
        if (!IsUnlocked)
        {
            view.Count.SetActive(false);
            view.PlusIcon.SetActive(false);
            view.RecommendTag.SetActive(false);
            return;
        }
        ShowCount();
    }

    void ShowCount()
    {
        view.Count.SetActive(!isActive && quatity > 0);
        view.Count.Text = quatity.ToString(CultureInfo.InvariantCulture);
        view.PlusIcon.SetActive(!isActive && quatity <= 0);
        view.RecommendTag.SetActive(LevelDataController.Instance.GetRecommendItemId() == itemId);
    }

    IEnumerable<Wait> RefreshEverySecond()
    {
        while (true)
        {
            yield return Wait.Real(1);
            if (activeFromMenu || !IsUnlocked)
                continue;
            quatity = DataController.Instance.GetItemQuantity(itemId);
            ShowCount();
        }
    }

    public void OnClick()
    {
        if (activeFromMenu)
            return;
        if (!IsUnlocked)
        {
            App.Find<ItemMessagePanel>(includeInactive: true)
                ?.Show(DataController.Instance.GetItemUnlockMessage(itemId) ?? "");
            return;
        }
        isActive = quatity > 0 && !isActive;
        view.TickMark.SetActive(isActive);
        view.Lit = isActive;
        if (isActive)
        {
            panel?.AddItem(itemId);
            view.Count.SetActive(false);
            view.PlusIcon.SetActive(false);
            return;
        }
        if (quatity <= 0)
            onClickBuy?.Invoke();
        panel?.RemoveItem(itemId);
        ShowCount();
    }
}
