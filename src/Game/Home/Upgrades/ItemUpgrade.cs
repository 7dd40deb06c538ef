/*
 * Drives one upgrade tab from choosing an item to paying, waiting and claiming. Init builds the
 * grid and must come before the tab is enabled, because OnEnable makes the first selection and
 * starts the one-second refresh only in delivery mode. A payment goes from OnClickUpgrade, or the
 * ruby panel's callback, through Upgrade and CoinFlight to RecordPaidUpgrade, which starts a
 * delivery or calls UpgradeItem at once. Claiming and early finishing also end in UpgradeItem.
 * Levels and time stamps are written to DataController through SetState, while paidInFlight and
 * claimed keep one payment from counting twice.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of one upgrade tab (machines or ingredients) of a restaurant. Paying with gold, or with rubies
/// for the gold that is missing, starts an upgrade: at once, or in delivery mode as a delivery that arrives
/// after its time and is then claimed, finished early for rubies or halved once by a video. The payment is
/// saved before the coins fly; should the flight be cut short (the tab hidden, the scene gone, the game
/// closed) the upgrade or the delivery is recorded all the same.
/// </summary>
public sealed class ItemUpgrade : Component
{
    /// <summary>
    /// Followed by an item's id, this is the settings key that marks its current delivery as
    /// already halved. UpgradeItem deletes it, so the next delivery can be halved again.
    /// </summary>
    public const string SpeedUpKey = "speed_up_item";
    public const string SpeedUpAdKind = "itemDeliveredTime";
    public const string SpeedUpSource = "SpeedUpUpgradeItem";
    const int FlightCoins = 10;
    static readonly Colour ShortOfGold = Colour.Rgb(0xE0283C);

    /// <summary>
    /// Must be assigned before OnCreate runs, since the handlers are attached through it without a
    /// null test.
    /// </summary>
    public UpgradeTabView? view;
    public UpgradeItemType itemType;
    /// <summary>
    /// Starts at -1, which matches no restaurant, so the first Init builds the grid.
    /// </summary>
    public int currentChapter = -1;
    public bool isHaveDeliveryTime;
    public bool CanWatchAds;
    /// <summary>
    /// Set by a claim or an early finish so that a second tap cannot raise another level. It is
    /// released one real second after the upgrade is shown, or when the tab is next enabled.
    /// </summary>
    public bool claimed;
    public int finishCost = UpgradePrices.FinishCost;
    /// <summary>
    /// Both times are in seconds and belong to the chosen item. The second is what remains,
    /// refreshed only while that item is delivering, and it goes below 0 once the delivery is
    /// overdue.
    /// </summary>
    public double deliveredTimeTotal;
    public double deliveredTime;

    /// <summary>Told after every change, so that the panel holding the tab can refresh its tab badges.</summary>
    public event Action? Changed;

    public List<UpgradeItemBtnController> upgradeItemBtns { get; } = [];
    public UpgradeItemBtnController? currentUpgradeItem { get; private set; }

    /// <summary>The item whose payment has been made and whose coins are still flying.</summary>
    UpgradeItemBtnController? paidInFlight;

    Routine? ticking;

    static DataController Hub => DataController.Instance;
    UpgradeTabView View => view!;
    bool IsMachine => itemType == UpgradeItemType.Machine;
    /// <summary>
    /// Whole Unix seconds, so that a stamp cast to int loses no fraction and elapsed times come out
    /// whole.
    /// </summary>
    double Now => Math.Floor(Utils.ConvertToUnixTime(App.Time.UtcNow));

    /// <summary>Readies the tab for a restaurant; the grid is built again only for another restaurant.</summary>
    public void Init(UpgradeItemType type, int chapter)
    {
        // Read before the early return, so the delivery mode is refreshed even when the grid is
        // kept.
        isHaveDeliveryTime = UpgradePrices.IsDeliveryMode(FirebaseServiceController.Instance.GetUpgradeDelivery());
        if (chapter == currentChapter && itemType == type)
            return;
        (itemType, currentChapter) = (type, chapter);
        BuildGrid(KitchenUpgradeItems.For(chapter, type));
    }

    void BuildGrid(ItemUpgradeDatas datas)
    {
        // The children are copied to a list first, so that destroying them cannot disturb the
        // enumeration.
        foreach (var child in View.Items.Children.ToList())
            child.Destroy();
        upgradeItemBtns.Clear();
        // The old selection belongs to a button just destroyed; FirstSelection picks a new one
        // when the tab is enabled.
        currentUpgradeItem = null;
        foreach (var item in datas.Items)
        {
            var button = View.Items.Add(new UpgradeItemButton($"Item{item.ID}"));
            var rules = button.AddComponent(new UpgradeItemBtnController { owner = this });
            rules.FisrtInit(itemType, item.ID, item.Sprites);
            button.FocusFrame.SetActive(false);
            upgradeItemBtns.Add(rules);
        }
    }

    public void ShowPanel() => Node.SetActive(true);

    public void HidePanel() => Node.SetActive(false);

    protected override void OnCreate()
    {
        // Both pay buttons share one handler, as the delivery mode decides which of them is
        // visible.
        View.UpgradeBtn.Clicked += OnClickUpgrade;
        View.UpgradeNow.Clicked += OnClickUpgrade;
        View.Claim.Clicked += OnClickClaim;
        View.Finish.Clicked += OnClickFinishBtn;
        View.SpeedUp.Clicked += OnClickSpeedUpBtn;
    }

    protected override void OnEnable()
    {
        // Hiding the tab can come before the delayed release of this guard, so each opening clears
        // it.
        claimed = false;
        CanWatchAds = AdsController.Instance?.CanShowAds(SpeedUpAdKind) ?? false;
        // The selection comes before the tutorial hook and the refresh, so both find a chosen item
        // unless the grid is empty.
        FirstSelection();
        UpgradeTutorials.OnTabOpened(this);
        if (isHaveDeliveryTime)
            ticking = StartRoutine(Tick());
    }

    /// <summary>
    /// Hiding the tab can cut the coin flight short, so the payment is recorded here. OnDestroy and
    /// OnQuit do the same, and whichever comes first clears paidInFlight, leaving the others
    /// nothing to do.
    /// </summary>
    protected override void OnDisable()
    {
        StopRoutine(ticking);
        RecordPaidUpgrade();
    }

    protected override void OnDestroy() => RecordPaidUpgrade();

    protected override void OnQuit() => RecordPaidUpgrade();

    IEnumerable<Wait> Tick()
    {
        // Runs until OnDisable stops it. Each pass works out the time left from the clock rather
        // than counting passes, so a late pass causes no drift.
        while (true)
        {
            UpdateDisplayDeliveredTime();
            yield return Wait.Scaled(1);
        }
    }

    /// <summary>The recommended item among those before the first delivery, else one the player can pay for, else
    /// the delivering one, else the first.</summary>
    void FirstSelection()
    {
        // With no items the selection stays null, which every handler and display method using it
        // tests for.
        if (upgradeItemBtns.Count == 0)
            return;
        foreach (var button in upgradeItemBtns)
            button.Init();
        // Only items before the first delivering one are searched. With four items and the third
        // delivering, stop is 2: the first two are tried, then the third is taken. If the first is
        // delivering, the search list is empty and that item is chosen. With no delivery, stop is
        // -1, the whole list is searched and the fallback is the first item.
        var stop = upgradeItemBtns.FindIndex(button => button.IsUpgrading);
        var walked = stop < 0 ? upgradeItemBtns : upgradeItemBtns.Take(stop).ToList();
        var chosen =
            walked.FirstOrDefault(button => button.IsRecommend)
            ?? walked.FirstOrDefault(button => button.IsItemCanUpgrade)
            ?? (stop >= 0 ? upgradeItemBtns[stop] : upgradeItemBtns[0]);
        chosen.OnSelectItem();
    }

    public void OnSelectItem(UpgradeItemBtnController button)
    {
        // Choosing the same item again skips the loss of focus and only refreshes the details.
        if (currentUpgradeItem != button)
            currentUpgradeItem?.OnLostFocus();
        currentUpgradeItem = button;
        button.View.FocusFrame.SetActive(true);
        UpdateItemInfo();
    }

    /// <summary>Chooses the second machine, as the first upgrade's tutorial asks.</summary>
    public void Choose2ndMachine()
    {
        // Index 1 is the second place in grid order, so reordering a restaurant's machines changes
        // what the tutorial selects.
        if (IsMachine && upgradeItemBtns.Count > 1)
            upgradeItemBtns[1].OnSelectItem();
    }

    // ---- the detail area ----

    void UpdateItemInfo()
    {
        if (currentUpgradeItem is not { } item)
            return;
        // Every button is refreshed, not just the chosen one, because a payment changes the gold
        // that the others are judged against.
        foreach (var button in upgradeItemBtns)
            button.Init();
        UpdateDisplayDeliveredTime();
        var id = item.ItemID;
        var name = IsMachine ? Hub.GetMachineName(id) : Hub.GetIngredientName(id);
        var word = name.Replace(" ", "");
        // Spaces are dropped from the name to form the key: "Coffee Maker" in restaurant 1 would
        // give "res1_CoffeeMaker".
        var key = string.Create(CultureInfo.InvariantCulture, $"res{currentChapter}_{word}");
        View.ItemName.Show(key, name);
        View.ItemImage.Art = item.ItemImageSprite;
        var level = item.ItemLevel;
        var max = item.ItemMaxLevel;
        // Hidden at the top level and for an upgrade that brings no experience.
        View.RewardExp.SetActive(!max && item.ItemExp > 0);
        View.RewardExp.Show("upgrade_exp", "+{0} experience", Number(item.ItemExp));
        if (IsMachine && Hub.GetMachineWorkTime(id) == 0 && Hub.GetMachineNextLevelWorkTime(id) == 0)
        {
            // Plates and boards hold dishes rather than cook them: they have a count and no time.
            View.Current.Show("upgrade_machine_now_count", "{0} at work", Number(Hub.GetMachineCount(id)));
            View.Next.Show("upgrade_machine_next_count", "Next: {0} at work", Number(Hub.GetNextLevelMachineCount(id)));
        }
        else if (IsMachine)
        {
            var work = Hub.GetMachineWorkTime(id);
            View.Current.Show(
                "upgrade_machine_now",
                "{0} at work, {1} s a dish",
                Number(Hub.GetMachineCount(id)),
                work.ToString(CultureInfo.InvariantCulture)
            );
            View.Next.Show(
                "upgrade_machine_next",
                "Next: {0} at work, {1} s a dish",
                Number(Hub.GetNextLevelMachineCount(id)),
                Hub.GetMachineNextLevelWorkTime(id).ToString(CultureInfo.InvariantCulture)
            );
        }
        else
        {
            View.Current.Show("upgrade_ingredient_now", "{0} gold a dish", Number(Hub.GetIngredientValue(id)));
            View.Next.Show(
                "upgrade_ingredient_next",
                "Next: {0} gold a dish",
                Number(Hub.GetIngredientUpgradeValue(id))
            );
        }
        View.Next.SetActive(!max);
        _ = level;
        var price = item.ItemCost;
        // Both buttons are kept up to date, whichever of them the delivery mode shows.
        foreach (var button in new[] { View.UpgradeBtn, View.UpgradeNow })
        {
            button.Amount = price;
            // Short of gold the price reads red; the tap then offers rubies for the rest.
            button.Text.Style = TextStyles.Button with
            {
                Colour = Hub.Gold < price ? ShortOfGold : Colour.White,
            };
        }
        Changed?.Invoke();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The pay, delivery, claim or full view of the chosen item, and the badges.</summary>
    public void UpdateDisplayDeliveredTime()
    {
        if (currentUpgradeItem is not { } item)
            return;
        var max = item.ItemMaxLevel;
        View.Full.SetActive(max);
        // The delivery views start hidden and are switched on below, so at most one of Full,
        // PayNoDelivery, Pay, Upgrading and Claim stays visible.
        View.Pay.SetActive(false);
        View.PayNoDelivery.SetActive(!max && !isHaveDeliveryTime);
        View.Upgrading.SetActive(false);
        View.Claim.SetActive(false);
        if (!max && isHaveDeliveryTime)
        {
            // Set before PercentUpgrade is called, which divides by it.
            deliveredTimeTotal = item.ItemDeliveredTime;
            View.DeliveredTimeTotal.Show(
                "upgrade_delivery",
                "Delivery in {0}",
                ToolHelper.GetTextTime(deliveredTimeTotal)
            );
            var upgrading = item.IsUpgrading;
            View.Pay.SetActive(!upgrading);
            if (upgrading)
            {
                // For a delivery of 600 seconds begun 450 seconds ago, 150 remain and the bar
                // stands at 0.75. At 600 seconds the remainder is 0 and Claim takes the place of
                // Upgrading.
                var elapsed = CalculateTime();
                deliveredTime = deliveredTimeTotal - elapsed;
                View.Progress.SetFraction((float)PercentUpgrade(), glides: false);
                View.DeliveredTime.ShowTextTime(Math.Max(0, deliveredTime));
                // OnClickFinishBtn works from the same stored time, so the charge follows the last
                // refresh rather than the moment of the tap.
                View.Finish.Amount = UpgradePrices.FinishPrice(deliveredTime, finishCost);
                View.Claim.SetActive(deliveredTime <= 0);
                View.Upgrading.SetActive(deliveredTime > 0);
            }
        }
        UpdateSpeedUpButton();
        CheckAndShowIfHaveItemCanClaim();
        Changed?.Invoke();
    }

    void UpdateSpeedUpButton()
    {
        if (currentUpgradeItem is { } item)
            View.SpeedUp.SetActive(CanWatchAds && !App.Settings.Has(SpeedUpKey + item.ItemID));
    }

    /// <summary>Whole seconds since the chosen item's delivery started, never below 0.</summary>
    public double CalculateTime() =>
        currentUpgradeItem is { } item ? Math.Max(0, Math.Truncate(Now - item.ItemTimeStamp)) : 0;

    /// <summary>
    /// A total of 0 or less counts as complete, which avoids dividing by zero; an overdue delivery
    /// is held at 1.
    /// </summary>
    public double PercentUpgrade() => deliveredTimeTotal <= 0 ? 1 : Math.Min(CalculateTime() / deliveredTimeTotal, 1);

    public bool ItemUpgrading => upgradeItemBtns.Exists(button => button.IsUpgrading);

    public bool IsHaveItemRecommend => upgradeItemBtns.Exists(button => button.IsRecommend);

    /// <summary>
    /// Reading this also sets the claim and clock marks on the grid's buttons.
    /// </summary>
    public bool IsHaveItemCanClaim => CheckAndShowIfHaveItemCanClaim();

    bool CheckAndShowIfHaveItemCanClaim()
    {
        var any = false;
        // The loop does not stop at the first arrival, because each button needs its marks set.
        foreach (var button in upgradeItemBtns)
        {
            if (button.ItemMaxLevel)
            {
                button.SetActiveClaimNoti(false, false);
                continue;
            }
            var upgrading = button.IsUpgrading;
            // Exactly 0 seconds left counts as arrived, in step with the Claim button. A stamp of
            // 0 makes a delivery count as arrived at once.
            var arrived = Now - button.ItemTimeStamp >= button.ItemDeliveredTime;
            button.SetActiveClaimNoti(arrived && upgrading, !arrived && upgrading);
            any |= arrived && upgrading;
        }
        return any;
    }

    // ---- paying ----

    public void OnClickUpgrade()
    {
        // A payment still in flight blocks the next one, which would otherwise overwrite
        // paidInFlight and lose the first upgrade.
        if (currentUpgradeItem is not { } item || item.ItemMaxLevel || item.IsUpgrading || paidInFlight is not null)
            return;
        var price = item.ItemCost;
        var label = IsMachine ? "upgrade_machine" : "upgrade_ingredient";
        if (Hub.Gold < price)
        {
            // The callback enters at Upgrade, so the gold deduction below does not run for a
            // payment made through the panel.
            UpgradeWithRubyPanel.Open(TopLayer(), price, () => Upgrade(item), label);
            return;
        }
        Hub.Gold -= price;
        Hub.SaveData(false);
        FirebaseServiceController.TrackingSpendGold(label, price);
        Upgrade(item);
    }

    /// <summary>
    /// Climbs to the root so that the blocker and the coins cover the whole window, not just the
    /// tab. The root must be a Widget.
    /// </summary>
    Widget TopLayer()
    {
        Node node = Node;
        while (node.Parent is { } parent)
            node = parent;
        return (Widget)node;
    }

    /// <summary>Paid: coins fly from the top to the price, and after the ninth the upgrade or the delivery
    /// begins.</summary>
    void Upgrade(UpgradeItemBtnController item)
    {
        // Set before the routine starts, so an interruption at any point of the flight still finds
        // the payment.
        paidInFlight = item;
        App.Audio.Play(Sounds.Upgrade);
        StartRoutine(CoinFlight(item));
    }

    IEnumerable<Wait> CoinFlight(UpgradeItemBtnController item)
    {
        var layer = TopLayer();
        // Swallows taps while the coins fly; the finally block removes it however the routine
        // ends.
        var blocker = layer.Add(new Widget("UpgradeBlock") { BlocksPointer = true });
        blocker.Stretch();
        var target = View.Pay.ActiveSelf ? View.UpgradeBtn : View.UpgradeNow;
        // Called ahead of the position reads below, with its return value unused; keep this order.
        App.Stage.ScreenPointOf(target);
        var start = new Vector3(target.Position.X, layer.Position.Y + 480, 0);
        var landed = 0;
        try
        {
            for (var i = 0; i < FlightCoins; i++)
            {
                var coin = layer.Add(PepperLagoon.Game.View.Picture(Art.Coin, 80, "UpgradeCoin"));
                coin.Position = start;
                coin.AddComponent(new BezierFollow())
                    .Init1Curve(
                        start,
                        target.Icon.Position,
                        1.5f,
                        () =>
                        {
                            landed++;
                            coin.Destroy();
                            target.Icon.ScaleTo(1.1f, 0.05f).Real().Then(() => target.Icon.ScaleTo(1, 0.05f).Real());
                        },
                        destroyIfDisable: true
                    );
                yield return Wait.Real(0.05);
            }
            // Nine of the ten coins are enough, so the last may still be flying when the upgrade
            // is recorded.
            yield return Wait.Until(() => landed >= FlightCoins - 1);
            RecordPaidUpgrade();
        }
        finally
        {
            blocker.Destroy();
        }
    }

    /// <summary>Records what was paid for: the delivery in delivery mode, else the upgrade itself.</summary>
    void RecordPaidUpgrade()
    {
        if (paidInFlight is not { } item)
            return;
        // Cleared before anything else, so that a second call during the recording finds nothing
        // to record.
        paidInFlight = null;
        if (isHaveDeliveryTime)
        {
            // The level stays as it is while the delivery runs; claiming raises it.
            SetState(item, item.ItemLevel, (int)Now, true);
            Hub.SaveData(false);
            if (Node.ActiveInHierarchy)
            {
                item.Init();
                UpdateDisplayDeliveredTime();
                Changed?.Invoke();
            }
        }
        else
            UpgradeItem(item);
    }

    void SetState(UpgradeItemBtnController item, int level, int stamp, bool upgrading)
    {
        if (IsMachine)
            Hub.SetMachineStage(item.ItemID, level, stamp, upgrading);
        else
            Hub.SetIngredientStage(item.ItemID, level, stamp, upgrading);
    }

    public void OnClickClaim()
    {
        if (claimed || currentUpgradeItem is not { } item)
            return;
        // Arrival is decided in UpdateDisplayDeliveredTime, which shows Claim only when no time is
        // left.
        claimed = true;
        UpgradeItem(item);
    }

    /// <summary>The item goes up a level, with its experience, and the tab shows it.</summary>
    void UpgradeItem(UpgradeItemBtnController item)
    {
        // Read before SetState raises the level, so the experience, cost and message belong to the
        // upgrade just paid for.
        var level = item.ItemLevel;
        var exp = item.ItemExp;
        var cost = item.ItemCost;
        if (exp > 0)
        {
            Hub.Experience += exp;
            if (Node.ActiveInHierarchy && MainMenuController.Instance is { } home)
            {
                App.Stage.ScreenPointOf(View.RewardExp);
                home.IncreaseExp(View.RewardExp.Position, exp);
            }
        }
        // Stamp 0 and false end any delivery along with the new level.
        SetState(item, level + 1, 0, false);
        Hub.SaveData(true);
        if (IsMachine)
            MessageManager.Instance?.SendMessage(new Message(CookingMessageType.OnUpgradeMachine, [level + 1, cost]));
        App.Settings.Delete(SpeedUpKey + item.ItemID);
        App.Log.Info($"Upgraded {item.ItemID} to level {level + 1}");
        // Everything saved is done by now; a hidden tab skips only the sound, sparkle and refresh.
        if (!Node.ActiveInHierarchy)
            return;
        App.Audio.Play(Sounds.LevelUp);
        var sparkle = item.View.Add(PepperLagoon.Game.View.Picture(Art.Sparkles, 160, "UpgradeEffect"));
        sparkle.ScaleTo(1.4f, 1).Real().OnComplete(sparkle.Destroy);
        item.Init();
        UpdateItemInfo();
        After(1, () => claimed = false, realTime: true);
    }

    // ---- finishing a delivery ----

    public void OnClickFinishBtn()
    {
        if (currentUpgradeItem is not { IsUpgrading: true } item)
            return;
        var price = UpgradePrices.FinishPrice(deliveredTime, finishCost);
        if (Hub.Ruby < price)
        {
            // The panel is given only the shortfall: a price of 12 with 5 rubies in hand asks for
            // 7.
            NeedRubyPanel.Open(TopLayer(), price - Hub.Ruby);
            return;
        }
        Hub.Ruby -= price;
        // Stamp 0 with the flag still true saves the delivery as arrived, so it stays claimable if
        // the guard below holds the upgrade back.
        SetState(item, item.ItemLevel, 0, true);
        Hub.SaveData(false);
        if (!claimed)
        {
            claimed = true;
            UpgradeItem(item);
        }
        FirebaseServiceController.TrackingSpendRuby("finish_delivered", price);
    }

    /// <summary>Finishes the delivery for nothing; nothing in the game offers it.</summary>
    public void OnClickFreeFinishBtn()
    {
        if (currentUpgradeItem is not { IsUpgrading: true } item)
            return;
        SetState(item, item.ItemLevel, 0, true);
        Hub.SaveData(false);
        if (!claimed)
        {
            claimed = true;
            UpgradeItem(item);
        }
    }

    public void OnClickSpeedUpBtn()
    {
        if (currentUpgradeItem is not { IsUpgrading: true } item || AdsController.Instance is not { } ads)
            return;
        // The item is captured at the tap, so a change of selection during the video does not
        // redirect the reward.
        ads.ShowVideoReward(() => SpeedUp(item), null, SpeedUpSource);
    }

    /// <summary>The video was watched: what is left of the delivery halves, once per delivery.</summary>
    void SpeedUp(UpgradeItemBtnController item)
    {
        // Tested again because the delivery may have been claimed or halved while the video
        // played.
        if (App.Settings.Has(SpeedUpKey + item.ItemID) || !item.IsUpgrading)
            return;
        App.Settings.SetInt(SpeedUpKey + item.ItemID, 1);
        var left = item.ItemDeliveredTime - Math.Max(0, Math.Truncate(Now - item.ItemTimeStamp));
        // Moving the start back shortens the wait: with 600 seconds in total and 200 gone, 400 are
        // left, the stamp moves back 200, and 200 remain. An odd remainder of 401 also moves it
        // 200, leaving 201.
        SetState(item, item.ItemLevel, item.ItemTimeStamp - (int)Math.Truncate(left / 2), true);
        Hub.SaveData(false);
        AdsController.Instance?.OnWatchAdsCompleted(SpeedUpAdKind);
        if (Node.ActiveInHierarchy)
            UpdateDisplayDeliveredTime();
    }
}
