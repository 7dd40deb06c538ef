using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The ice-cream truck: an idle maker on the home screen. After a wait set by its level it holds a batch of the
/// ice-cream booster, which the player claims into the stock up to a cap; rubies skip the wait or buy a level
/// with a bigger batch, a higher cap and a shorter wait. The wait counts down on the wall clock, so time away
/// counts; a clock set back counts as no time at all. It rules both the home-screen truck and its panel; the
/// panel itself is known to the panel manager through <see cref="IceCreamPanel"/>, so the truck on the map never
/// counts as an open panel.
/// </summary>
public sealed class IceCreamController : Component
{
    public const int ItemId = (int)ItemType.IceCream;
    public const string Source = "IceCreamMachine";
    public const string ClaimNowSpend = "claim_now_icecream";
    public const string UpgradeSpend = "upgrade_icecream";

    /// <summary>The completed-tutorial id of the claim overlay on the panel's first opening.</summary>
    public const int ClaimTutorialId = 102001;

    const float StartDelay = 0.25f;
    const float TickSeconds = 1;
    const float ReclaimDelay = 0.5f;
    const float TutorialDelay = 0.25f;
    const float EffectStage = 2;

    public IceCreamTruckButton iceCreamBtn = null!;
    public Widget cameraCanvas = null!;

    /// <summary>Runs once after the panel has closed.</summary>
    public Action? CallBack;

    public string lastAnimation = Moves.Idle;
    public bool canClaim = true;

    IceCreamPanelView? panel;
    Routine? countdown;

    /// <summary>The open panel, while it is up.</summary>
    public IceCreamPanelView? Panel1 => panel is { IsAlive: true, IsClosing: false } ? panel : null;

    public static IceCreamController? Instance => Application.Current?.Find<IceCreamController>();

    static DataController Hub => DataController.Instance;

    public int iceCreamDuration
    {
        get => Hub.IceCreamDuration;
        set => Hub.IceCreamDuration = value;
    }

    public int iceCreamLevel
    {
        get => Hub.IceCreamLevel;
        set => Hub.IceCreamLevel = value;
    }

    public double iceCreamTimeStamp
    {
        get => Hub.IceCreamTimeStamp;
        set => Hub.IceCreamTimeStamp = value;
    }

    public int ruby
    {
        get => Hub.Ruby;
        set => Hub.Ruby = value;
    }

    public int iceCreamAmount => IceCreamMilestones.Amount(iceCreamLevel);
    public int iceCreamStorage => IceCreamMilestones.Storage(iceCreamLevel);
    public int iceCreamUpgradeCost => IceCreamMilestones.UpgradeCost(iceCreamLevel + 1);

    static int Stock => Hub.GetItemQuantity(ItemId);

    static bool IsUnlocked => Hub.IsItemUnlocked(ItemId);

    double NowStamp => DataController.ConvertToUnixTime(App.Time.UtcNow);

    protected override void OnCreate() => iceCreamBtn.Clicked += OnBtnIceCreamCarClick;

    protected override void OnStart()
    {
        iceCreamBtn.ClaimNoti.SetActive(false);
        iceCreamBtn.Countdown.SetActive(false);
        After(StartDelay, Begin);
    }

    void Begin()
    {
        ResetClaimNumber();
        if (!IsUnlocked)
        {
            iceCreamBtn.Ribbon.SetActive(false);
            return;
        }
        iceCreamBtn.LockLevel.SetActive(false);
        iceCreamBtn.Ribbon.SetActive(true);
        iceCreamBtn.Countdown.SetActive(true);
        countdown ??= StartRoutine(Countdown());
        SetTextIceCream();
        SetProgressMileStone();
    }

    IEnumerable<Wait> Countdown()
    {
        while (true)
        {
            Tick();
            yield return Wait.Real(TickSeconds);
        }
    }

    /// <summary>One tick of the wait: whatever whole seconds passed since the stamp come off it; a stamp in the
    /// future takes nothing off.</summary>
    public void Tick()
    {
        var passed = Math.Max(0, (int)Math.Floor(NowStamp - iceCreamTimeStamp));
        iceCreamDuration -= passed;
        var left = iceCreamDuration;
        if (left == 0)
        {
            if (panel is not null)
                panel.TimeHolder.SetActive(false);
            SetButtonState(IceCreamTruckButton.Active);
            iceCreamBtn.Countdown.Counter.Show("Full", "Full");
            if (Panel1 is { } view)
            {
                view.ClaimOff.SetActive(false);
                if (Stock < iceCreamStorage)
                {
                    view.Full.SetActive(false);
                    if (!view.ClaimOn.ActiveSelf)
                    {
                        view.ClaimOn.SetActive(true);
                        ResetClaimNumber();
                    }
                }
                else
                {
                    view.Full.SetActive(true);
                    view.ClaimOn.SetActive(false);
                }
            }
        }
        else
        {
            SetButtonState(Moves.Idle);
            iceCreamTimeStamp = NowStamp;
            iceCreamBtn.Countdown.Counter.ShowTextTime(left);
            if (Panel1 is { } view)
            {
                view.TimeHolder.SetActive(true);
                view.TimeDisplay.ShowTextTime(left);
                view.ClaimOff.SetActive(true);
                view.ClaimOn.SetActive(false);
                view.Full.SetActive(false);
            }
        }
        if (Panel1 is { } open)
            open.ClaimNow.Amount = IceCreamMilestones.ClaimNowPrice(left);
    }

    void SetButtonState(string state)
    {
        if (lastAnimation == state)
            return;
        lastAnimation = state;
        iceCreamBtn.Anim.Play(state);
        iceCreamBtn.ClaimNoti.SetActive(state == IceCreamTruckButton.Active);
    }

    /// <summary>How many a claim would add now: the batch, or what is left below the cap; never less than 0.</summary>
    public int ClaimNumber => Math.Max(0, Math.Min(iceCreamAmount, iceCreamStorage - Stock));

    public void ResetClaimNumber()
    {
        if (Panel1 is { } view)
            view.ClaimOn.Text.Show("BtnClaim_of", "Claim {0}", ClaimNumber);
    }

    /// <summary>Refreshes the stock texts, here and on the home screen; the reward dialog calls it after granting
    /// ice creams.</summary>
    public void SetTextIceCream()
    {
        var stock =
            $"{Stock.ToString(CultureInfo.InvariantCulture)}/{iceCreamStorage.ToString(CultureInfo.InvariantCulture)}";
        iceCreamBtn.Ribbon.Counter.Text = stock;
        if (Panel1 is not { } view)
            return;
        view.Stock.Counter.Text = stock;
        var level = iceCreamLevel;
        var atMax = level >= IceCreamMilestones.MaxLevel;
        if (atMax)
        {
            // Keyed, so that the words follow the language.
            foreach (var row in (ReadOnlySpan<IceCreamSheetRow>)[view.Amount, view.Storage, view.TimeLimit])
            {
                row.Current.Show(MaxKey, MaxKey);
                row.Next.Show(MaxKey, MaxKey);
            }
            return;
        }
        Fill(view.Amount, Number(IceCreamMilestones.Amount(level)), Number(IceCreamMilestones.Amount(level + 1)));
        Fill(view.Storage, Number(IceCreamMilestones.Storage(level)), Number(IceCreamMilestones.Storage(level + 1)));
        view.TimeLimit.Current.ShowTextTime(IceCreamMilestones.Wait(level));
        view.TimeLimit.Next.ShowTextTime(IceCreamMilestones.Wait(level + 1));
    }

    const string MaxKey = "Max";

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Fill(IceCreamSheetRow row, string current, string next)
    {
        row.Current.Text = current;
        row.Next.Text = next;
    }

    public void SetProgressMileStone()
    {
        if (Panel1 is not { } view)
            return;
        var level = iceCreamLevel;
        view.ProgressBar.SetFraction((level + 1) * 0.125f);
        view.Truck.Art = IceCreamArt.TruckIn(IceCreamArt.SkinOf(level));
        iceCreamBtn.Truck.Art = view.Truck.Art;
        view.LevelText.Show("level_of", "Level {0}", level + 1);
        var atMax = level >= IceCreamMilestones.MaxLevel;
        view.Upgrade.SetActive(!atMax);
        view.Max.SetActive(atMax);
        if (!atMax)
            view.UpgradeButton.Amount = iceCreamUpgradeCost;
    }

    /// <summary>Does nothing: the top level shows itself through the level sheet.</summary>
    public void SetAsMax() { }

    // ---- the panel ----

    public void OnBtnIceCreamCarClick() => OnShowPanel();

    public void OnShowPanel()
    {
        if (!IsUnlocked)
        {
            HomeMessage.Show(
                Hub.GetItemUnlockMessage(ItemId)
                    ?? App.Texts.Get("icecream_locked", "Keep playing to unlock the ice-cream truck")
            );
            return;
        }
        if (Panel1 is not null)
            return;
        var view = new IceCreamPanelView();
        panel = view;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += OnHidePanel;
        }
        view.ClaimOn.Clicked += OnBtnClaimClick;
        view.ClaimNow.Clicked += OnBtnClaimNowClick;
        view.UpgradeButton.Clicked += OnBtnUpgradeClick;
        view.Closed += AfterClose;
        view.Open(cameraCanvas);
        var rules = view.AddComponent(new IceCreamPanel { truck = this });
        if (UIController.Instance is { } panels)
            panels.UICream = rules;
        view.ClaimOn.SetActive(false);
        view.Full.SetActive(false);
        SetTextIceCream();
        SetProgressMileStone();
        Tick();
        After(TutorialDelay, OfferClaimTutorial);
        var ready = iceCreamDuration == 0;
        view.IceCreamAnim.Play(ready ? Moves.Idle : IceCreamPanelView.Making);
        view.TimeHolder.SetActive(!ready);
        ResetClaimNumber();
    }

    void OfferClaimTutorial()
    {
        // The guide points at the claim button and holds every other tap: while the truck is still making its
        // batch, or its stock is full, there is no button to point at, so the guide waits for an opening with one.
        if (
            Panel1 is not { } view
            || !view.ClaimOn.ActiveInHierarchy
            || Hub.GetTutorialData().Contains(ClaimTutorialId)
        )
            return;
        Hub.GetTutorialData().Add(ClaimTutorialId);
        IceCreamClaimTutorial.Spawn(cameraCanvas, view.ClaimOn, this);
    }

    public void OnHidePanel()
    {
        if (Panel1 is not { } view)
            return;
        UIController.Instance?.PopUiOutStack();
        MainMenuController.Instance?.NotePanelClosed();
        view.Close();
    }

    void AfterClose()
    {
        panel = null;
        var callBack = CallBack;
        CallBack = null;
        callBack?.Invoke();
    }

    // ---- claims and upgrades ----

    /// <summary>Collects the batch into the stock. A stock already at its cap takes nothing, and the wait is not
    /// restarted for nothing collected.</summary>
    public void OnBtnClaimClick()
    {
        if (!canClaim)
            return;
        var n = ClaimNumber;
        if (n <= 0)
            return;
        canClaim = false;
        Hub.AddItem(ItemId, n, Source);
        FlyCones(n);
        iceCreamDuration = IceCreamMilestones.Wait(iceCreamLevel);
        iceCreamTimeStamp = NowStamp;
        Hub.SaveData(false);
        if (Panel1 is { } view)
        {
            view.TimeDisplay.ShowTextTime(iceCreamDuration);
            view.IceCreamAnim.Play(IceCreamPanelView.Making);
        }
        SetTextIceCream();
        Tick();
        After(
            ReclaimDelay,
            () =>
            {
                if (Panel1 is { } open && !open.ClaimOff.ActiveSelf && iceCreamDuration > 0)
                {
                    open.ClaimOff.SetActive(true);
                    open.ClaimOn.SetActive(false);
                }
                canClaim = true;
            }
        );
    }

    /// <summary>Skips the wait for a ruby per 144 s left, and one more. With no wait left there is nothing to
    /// skip, so the tap is ignored.</summary>
    public void OnBtnClaimNowClick()
    {
        var left = iceCreamDuration;
        if (left <= 0)
            return;
        var price = IceCreamMilestones.ClaimNowPrice(left);
        if (ruby < price)
        {
            NeedRubyPanel.Open(cameraCanvas, price - ruby);
            return;
        }
        ruby -= price;
        iceCreamDuration = 0;
        if (Panel1 is { } view)
        {
            view.TimeDisplay.Text = "";
            view.IceCreamAnim.Play(Moves.Idle);
        }
        Hub.SaveData(false);
        FirebaseServiceController.TrackingSpendRuby(ClaimNowSpend, price);
        Tick();
    }

    /// <summary>Buys the next level. The new level's full wait starts now: the stamp is set as well, so the next
    /// tick does not take the time since an old stamp off the new wait.</summary>
    public void OnBtnUpgradeClick()
    {
        if (iceCreamLevel >= IceCreamMilestones.MaxLevel)
            return;
        var cost = iceCreamUpgradeCost;
        if (ruby < cost)
        {
            NeedRubyPanel.Open(cameraCanvas, cost - ruby);
            return;
        }
        ruby -= cost;
        iceCreamLevel += 1;
        iceCreamDuration = IceCreamMilestones.Wait(iceCreamLevel);
        iceCreamTimeStamp = NowStamp;
        Hub.SaveData(false);
        FirebaseServiceController.TrackingSpendRuby(UpgradeSpend, cost);
        SetTextIceCream();
        SetProgressMileStone();
        ResetClaimNumber();
        Tick();
        if (Panel1 is { } view)
        {
            view.IceCreamAnim.Play(IceCreamPanelView.Making);
            StartRoutine(UpgradeEffect(view));
        }
    }

    IEnumerable<Wait> UpgradeEffect(IceCreamPanelView view)
    {
        var effect = view.Effect;
        effect.SetActive(true);
        App.Audio.Play(Sounds.Upgrade);
        var level = iceCreamLevel;
        effect.EffectCar.Art = IceCreamArt.TruckIn(IceCreamArt.SkinOf(level));
        effect.CarAnim.Play(IceCreamUpgradeEffect.IdleClaim);
        effect.EffectHuman.Play(CustomerClips.Idle);
        effect.LvText.Show("truck_level_short_of", "LV.{0}", level + 1);
        yield return Wait.Scaled(EffectStage);
        effect.CarAnim.Play(IceCreamUpgradeEffect.ClickClaim);
        effect.EffectHuman.Play(CustomerClips.HappyOut);
        Hub.SaveData(false);
        yield return Wait.Scaled(EffectStage);
        if (effect.IsAlive)
            effect.SetActive(false);
    }

    /// <summary>Cones burst from the truck's hatch and fly into the stock's picture; they only show what the
    /// claim has already added.</summary>
    void FlyCones(int n)
    {
        if (Panel1 is not { } view)
            return;
        App.Audio.Play(Sounds.Reward);
        var start = view.MakerIcon;
        var target = view.StockIcon;
        for (var i = 0; i < n; i++)
        {
            var copy = start.Add(
                new Image("iceCreamMakerProp", IceCreamArt.Cone)
                {
                    PreserveAspect = true,
                    BlocksPointer = false,
                    SizeDelta = new Vector2(80),
                }
            );
            copy.LocalPosition = new Vector3(0, 0, -0.1f);
            var burst = new Vector3(App.Looks.Range(-150f, 150f), App.Looks.Range(-150f, 150f), 0);
            var landing = 0.5f + 0.06f * n;
            copy.MoveLocalTo(copy.LocalPosition + burst, 0.5f + 0.06f * i)
                .Ease(Ease.OutQuint)
                .Real()
                .Then(() =>
                    copy.MoveTo(target.Position, landing)
                        .Ease(Ease.InQuad)
                        .Real()
                        .OnComplete(() =>
                        {
                            AudioController.Instance?.PlaySfx(Sounds.CoinArrive);
                            copy.Destroy();
                        })
                );
        }
    }
}
