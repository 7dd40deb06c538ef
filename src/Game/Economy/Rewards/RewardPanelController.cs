/*
 * Runs a reward from its dialog to the saved grant. Init packs its arguments into a RewardBundle
 * for Open, which shows the dialog; a claim, by button, back key or finished video, goes through
 * OnClickClaim, which queues one action per good and starts the Grant routine. Grant takes the
 * actions off the queue one by one between flights, and Finish runs what is left, saves and calls
 * back. canClaimReward and IsGranting mark the stage: unclaimed, then granting, then neither. When
 * a new bundle, a quit or the destruction of the component cuts in, CompletePending takes the
 * short way through the same queue and Finish.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The one dialog through which goods reach the player. A feature hands <see cref="Init"/> a bundle, a source
/// label, an optional double-by-video offer and a close callback; the claim adds gold, rubies, unlimited-energy
/// minutes and invite coins, each flying to its counter before the next is added, flies the cosmetics and pass
/// tickets it never grants, adds the boosters, saves, and only then runs the callback, so a chain of popups goes
/// on from a saved grant. Callers often record their claim before the dialog grants, so whatever has not been
/// granted when the game closes or the scene goes is granted then, at once, and saved.
/// </summary>
public sealed class RewardPanelController : Component
{
    public const string ComebackSource = "CombackReward";
    const float FlightSpeed = 1.8f;
    const int MaxCopies = 10;

    /// <summary>The dialog of the current scene, made on first use over the scene's canvas.</summary>
    public static RewardPanelController? Instance
    {
        // Null when no application is running or the active scene has no Canvas among its roots,
        // so callers must allow for it. Otherwise a living controller is reused, and a new one is
        // made only when none is found, on a full-size layer that lets taps through.
        get
        {
            if (Application.Current is not { } app)
                return null;
            if (app.Find<RewardPanelController>() is { IsAlive: true } found)
                return found;
            var canvas = app.Scenes.Active.Roots.OfType<Canvas>().FirstOrDefault();
            if (canvas is null)
                return null;
            var layer = canvas.Add(new Widget("RewardLayer") { BlocksPointer = false });
            layer.Stretch();
            return layer.AddComponent(new RewardPanelController());
        }
    }

    /// <summary>
    /// Replaced by Open, and once more by OnEarnReward when a video doubles it.
    /// </summary>
    RewardBundle bundle = new();
    string source = "";
    string adsName = "";
    Action? onCloseCallback;
    /// <summary>
    /// The goods of the current claim that have not reached the player's data yet. Grant takes them
    /// out singly and Finish empties the rest, so a good is added once whichever of the two gets to
    /// it.
    /// </summary>
    readonly Queue<Action> ungranted = new();

    /// <summary>
    /// Targets lent by SetTargetEarnRuby and SetTargetEarnInviteCoinTemp, which Grant prefers to
    /// the usual counters. PlayAnimCollect clears both when a flight ends.
    /// </summary>
    Widget? temporaryRuby,
        temporaryInvite;
    /// <summary>
    /// The number of ShopFlight routines running, so that the last one to end hides the inventory.
    /// </summary>
    int shopFlights;

    /// <summary>
    /// True from Open until the bundle is claimed or CompletePending takes it over. It is the guard
    /// against claiming one bundle twice.
    /// </summary>
    public bool canClaimReward { get; private set; }

    /// <summary>The dialog on screen, until it has closed.</summary>
    public RewardDialog? Dialog { get; private set; }

    public RewardBundle Bundle => bundle;

    /// <summary>A claim has started and not yet saved.</summary>
    public bool IsGranting { get; private set; }

    RewardTargets targets = null!;
    Widget lockUI = null!;

    Widget Layer => (Widget)Node;

    protected override void OnCreate()
    {
        targets = Layer.Add(new RewardTargets());
        targets.Stretch();
        lockUI = Layer.Add(new Widget("RewardLock") { BlocksPointer = true });
        lockUI.Stretch();
        lockUI.SetActive(false);
    }

    /// <summary>
    /// Starts with a space because it is appended straight to a number: 30 becomes "30 mins". The
    /// fallback word serves both a missing application and an empty text.
    /// </summary>
    public static string minuteTranslate =>
        " " + (Application.Current?.Texts.Get("reward_mins") is { Length: > 0 } word ? word : "mins");

    /// <summary>
    /// Missing arrays become empty ones and a missing ads name becomes "", which rules out the
    /// video offer. The arrays are kept, not copied, and a watched video doubles itemAmounts in
    /// place, so the caller should hand them over and not use them again.
    /// </summary>
    public void Init(
        int goldAmount,
        int rubyAmount,
        int unlimitedEnergyTime,
        int[]? itemIds,
        int[]? itemAmounts,
        string source,
        bool canDouble = false,
        string? adsName = null,
        Action? closeCallBack = null,
        bool isAddTimeItem = false,
        int invitationAmount = 0,
        int avatar = 0,
        int frame = 0,
        int goldenPassTicket = 0
    ) =>
        Open(
            new RewardBundle
            {
                goldAmount = goldAmount,
                rubyAmount = rubyAmount,
                unlimitedEnergyTime = unlimitedEnergyTime,
                itemIds = itemIds ?? [],
                itemAmounts = itemAmounts ?? [],
                isAddTimeItem = isAddTimeItem,
                invitationAmount = invitationAmount,
                avatar = avatar,
                frame = frame,
                goldenPassTicket = goldenPassTicket,
            },
            source,
            canDouble,
            adsName ?? "",
            closeCallBack
        );

    /// <summary>
    /// The source label is what makes Open show the greeting. The gift is opened without a video
    /// offer, so it can't be doubled.
    /// </summary>
    public void InitComeBackGift(
        int goldAmount,
        int rubyAmount,
        int unlimitEnergyTime,
        int[]? itemIds,
        int[]? itemAmounts,
        int invitationAmount,
        Action? closeCallBack
    ) =>
        Init(
            goldAmount,
            rubyAmount,
            unlimitEnergyTime,
            itemIds,
            itemAmounts,
            ComebackSource,
            false,
            "",
            closeCallBack,
            false,
            invitationAmount
        );

    /// <summary>Opens the dialog for one bundle.</summary>
    public void Open(RewardBundle reward, string label, bool canDouble, string ads, Action? closeCallBack)
    {
        // A grant still under way is finished first, so that its goods are not lost under the new bundle, and
        // its dialog goes: its Claim would now lead nowhere and leave it standing over the screen.
        CompletePending();
        if (Dialog is { IsOpen: true })
            HidePopup();
        Layer.SetAsLastSibling();
        // These fields may change only after CompletePending, which still grants, logs and saves
        // under the old bundle and label. The old close callback is dropped there without being
        // run.
        bundle = reward;
        source = label;
        adsName = ads;
        onCloseCallback = closeCallBack;
        canClaimReward = true;

        var dialog = new RewardDialog();
        Dialog = dialog;
        dialog.Comeback.SetActive(label == ComebackSource);
        var view = dialog.AddComponent(new RewardDialogView { owner = this });
        dialog.Claim.Clicked += OnClickClaim;
        dialog.Video.Clicked += OnClickWatchAds;
        // Closed may come after another Open has put a new dialog in its place; the comparison
        // keeps the old dialog from clearing the new one.
        dialog.Closed += () =>
        {
            if (Dialog == dialog)
                Dialog = null;
        };
        FillCards(dialog);
        SetClaimButtonState(dialog, canDouble);
        dialog.Open(Layer);
        // The targets and the blocker stay in front of the dialog.
        targets.SetAsLastSibling();
        lockUI.SetAsLastSibling();
        // Makes the dialog known to the panel manager, whose back key then reaches OnHide through
        // the view.
        if (UIController.Instance is { } panels)
            panels.UIReward = view;
        App.Log.Info($"Reward dialog: {label}, {reward.CalculateRewardCount()} cards");
    }

    /// <summary>
    /// Works out the row sizes from the card count, then hands out slots in a fixed order. With 7
    /// cards the rows take 4 and 3, so the slots are Card0 to Card3 and Card5 to Card7, and the
    /// fifth good lands on Card5 at the start of the second row.
    /// </summary>
    void FillCards(RewardDialog dialog)
    {
        foreach (var card in dialog.Cards)
            card.SetActive(false);
        var (first, second) = RewardLayout.GetQuantityRowByTotalCard(bundle.CalculateRewardCount());
        dialog.Rows[0].SetActive(true);
        dialog.Rows[1].SetActive(second > 0);
        List<RewardCell> slots =
        [
            .. dialog.Cards.Take(first),
            .. dialog.Cards.Skip(RewardLayout.RowLength).Take(second),
        ];
        var next = 0;
        // Fills the next free slot. A kind with amount 0 uses no slot, which matches
        // CalculateRewardCount; past the last slot only the count goes on, so goods beyond the
        // tenth card are not shown.
        void Set(Artwork art, int amount, string text)
        {
            if (amount <= 0)
                return;
            if (next < slots.Count)
            {
                slots[next].SetActive(true);
                slots[next].Picture.Art = art;
                slots[next].Amount.Text = text;
            }
            next++;
        }
        static string Count(int amount) => amount.ToString(CultureInfo.InvariantCulture);
        var profile = PlayerProfileController.Instance;
        Set(Art.Trophy, bundle.goldenPassTicket, "");
        Set(AvatarArt(profile, bundle.avatar), bundle.avatar, "x1");
        Set(profile.GetFrame(Count(bundle.frame)) ?? RewardArt.Frame, bundle.frame, "x1");
        Set(RewardArt.Gold, bundle.goldAmount, Count(bundle.goldAmount));
        Set(RewardArt.Ruby, bundle.rubyAmount, Count(bundle.rubyAmount));
        Set(RewardArt.UnlimitedEnergy, bundle.unlimitedEnergyTime, Count(bundle.unlimitedEnergyTime) + minuteTranslate);
        Set(RewardArt.InviteCoin, bundle.invitationAmount, Count(bundle.invitationAmount));
        // A booster keeps its place even when its amount is 0: its slot stays empty.
        for (var i = 0; i < bundle.itemIds.Length; i++)
        {
            var amount = bundle.AmountOf(i);
            var text = Count(amount) + (bundle.isAddTimeItem ? minuteTranslate : "");
            if (amount > 0 && next < slots.Count)
            {
                slots[next].SetActive(true);
                slots[next].Picture.Art = RewardLayout.ItemIcons[RewardLayout.GetItemIcon(bundle.itemIds[i])];
                slots[next].Amount.Text = text;
            }
            next++;
        }
    }

    static Artwork AvatarArt(PlayerProfileController profile, int id) =>
        profile.GetAvatar(id.ToString(CultureInfo.InvariantCulture)) ?? RewardArt.Avatar;

    void SetClaimButtonState(RewardDialog dialog, bool canDouble)
    {
        var ads = AdsController.Instance;
        // The offer needs the caller's consent, an ads name, an ads controller and its leave to
        // show. When it is true, ads is known not to be null, which the ads! below relies on.
        var offer = canDouble && adsName.Length > 0 && ads is not null && ads.CanShowAds(adsName);
        dialog.Double.SetActive(offer);
        dialog.Video.Interactable = true;
        if (offer)
            dialog.RemainQuota.Show(
                "reward_quota",
                "{0} left today",
                ads!.GetRemainQuota(adsName).ToString(CultureInfo.InvariantCulture)
            );
    }

    // ---- double by video ----

    public void OnClickWatchAds()
    {
        if (!canClaimReward)
            return;
        var ads = AdsController.Instance;
        // Asked again at the tap, because the answer may have changed since the dialog opened.
        if (ads is null || !ads.CanShowAds(adsName))
        {
            ads?.ShowAdsWarning();
            return;
        }
        // Stops a second tap from starting another video. The claim itself stays open until
        // OnEarnReward runs, 0.1 s of real time after the video pays out.
        Dialog?.Video.Interactable = false;
        ads.ShowVideoReward(() => After(0.1f, OnEarnReward, realTime: true), null, source);
    }

    void OnEarnReward()
    {
        // The bundle may have been claimed in the meantime; then nothing is doubled and the view
        // is not counted.
        if (!canClaimReward)
            return;
        // Doubles boosters, gold, rubies and unlimited energy only: 100 gold and 1 invite coin
        // become 200 gold and still 1 invite coin. This has to come before OnClickClaim, which
        // queues the amounts as they stand.
        for (var i = 0; i < bundle.itemAmounts.Length; i++)
            bundle.itemAmounts[i] *= 2;
        bundle = bundle with
        {
            goldAmount = bundle.goldAmount * 2,
            rubyAmount = bundle.rubyAmount * 2,
            unlimitedEnergyTime = bundle.unlimitedEnergyTime * 2,
        };
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
        OnClickClaim();
    }

    // ---- claiming ----

    public void OnClickClaim()
    {
        if (!canClaimReward)
            return;
        // Both flags change before anything else happens, so a second tap stops at the guard above
        // and OnHide merely closes the dialog.
        canClaimReward = false;
        IsGranting = true;
        App.Audio.Play(Sounds.Reward);
        HidePopup();
        // Queued before the routine starts, so that if the routine is cut off at any point
        // CompletePending still finds the goods that are owed.
        QueueGrant();
        StartRoutine(Grant());
    }

    /// <summary>The back key: claims at single amounts while unclaimed, else only closes.</summary>
    public void OnHide()
    {
        if (canClaimReward)
            OnClickClaim();
        else
            HidePopup();
    }

    /// <summary>Closes the dialog, granting nothing.</summary>
    public void HidePopup()
    {
        UIController.Instance?.PopUiOutStack();
        Dialog?.Close();
    }

    /// <summary>Every grant of the bundle, in the order they are made.</summary>
    void QueueGrant()
    {
        // The queued actions run later, so they hold on to these locals and not to the fields,
        // which Open can replace.
        var hub = DataController.Instance;
        var b = bundle;
        var label = source;
        ungranted.Clear();
        // The conditions and their order must match those in Grant, which calls GrantNext once for
        // each action queued here. A kind added on one side only would put the flights out of step
        // with the goods.
        if (b.goldAmount > 0)
            ungranted.Enqueue(() =>
            {
                hub.Gold += b.goldAmount;
                FirebaseServiceController.TrackingResourceEarn("Coin", label, b.goldAmount);
            });
        if (b.rubyAmount > 0)
            ungranted.Enqueue(() =>
            {
                hub.Ruby += b.rubyAmount;
                FirebaseServiceController.TrackingResourceEarn("Ruby", label, b.rubyAmount);
            });
        if (b.unlimitedEnergyTime > 0)
            ungranted.Enqueue(() => hub.AddUnlimitedEnergy(b.unlimitedEnergyTime));
        if (b.invitationAmount > 0)
            ungranted.Enqueue(() =>
            {
                hub.InviteCoin += b.invitationAmount;
                FirebaseServiceController.TrackingResourceEarn("InviteCoin", label, b.invitationAmount);
            });
        // Boosters are queued even at amount 0, because Grant takes one action per item id.
        for (var i = 0; i < b.itemIds.Length; i++)
        {
            // Copied inside the loop, since the actions would otherwise share i and read it after
            // the loop has ended.
            var (id, amount) = (b.itemIds[i], b.AmountOf(i));
            ungranted.Enqueue(() =>
            {
                // Timed boosters come in minutes and are passed on times 60: 15 becomes 900.
                if (b.isAddTimeItem)
                    hub.AddTimeItem(id, amount * 60);
                else
                    hub.AddItem(id, amount, label);
                if (id == IceCreamController.ItemId)
                    IceCreamController.Instance?.SetTextIceCream();
            });
        }
    }

    void GrantNext()
    {
        // The action leaves the queue before it runs, so it can't run twice. An empty queue is
        // fine: it means Finish has already granted the rest while the flights were still going.
        if (ungranted.TryDequeue(out var grant))
            grant();
    }

    IEnumerable<Wait> Grant()
    {
        // A local copy, so that the flights keep to the bundle they started with even if Open
        // replaces the field meanwhile.
        var b = bundle;
        lockUI.SetActive(true);
        yield return Wait.Real(0.2);
        if (b.goldAmount > 0)
        {
            // The good is added before its props fly, so an interruption during the flight leaves
            // only the later goods in the queue.
            GrantNext();
            yield return Wait.For(
                PlayAnimCollect(RewardArt.Gold, Target(targets.Coin, t => t.Gold.Icon), b.goldAmount)
            );
        }
        if (b.rubyAmount > 0)
        {
            GrantNext();
            var target = temporaryRuby ?? Target(targets.Ruby, t => t.Ruby.Icon);
            yield return Wait.For(PlayAnimCollect(RewardArt.Ruby, target, b.rubyAmount));
        }
        if (b.unlimitedEnergyTime > 0)
        {
            GrantNext();
            // The amount 1 sends a single prop, however many minutes were granted.
            yield return Wait.For(
                PlayAnimCollect(RewardArt.UnlimitedEnergy, Target(targets.Energy, t => t.Energy.Icon), 1)
            );
        }
        if (b.invitationAmount > 0)
        {
            GrantNext();
            yield return Wait.For(
                PlayAnimCollect(RewardArt.InviteCoin, temporaryInvite ?? targets.Invite, b.invitationAmount)
            );
        }
        // Cosmetics and pass tickets have no action in the queue. A GrantNext here would take the
        // first booster's action out of turn.
        var profile = PlayerProfileController.Instance;
        if (b.avatar > 0)
            yield return Wait.For(PlayAnimCollect(AvatarArt(profile, b.avatar), targets.Avatar, 1));
        if (b.frame > 0)
        {
            var frame = profile.GetFrame(b.frame.ToString(CultureInfo.InvariantCulture)) ?? RewardArt.Frame;
            yield return Wait.For(PlayAnimCollect(frame, targets.Avatar, 1));
        }
        if (b.goldenPassTicket > 0)
            yield return Wait.For(PlayAnimCollect(Art.Trophy, targets.Pass, 1));
        if (b.itemIds.Length > 0)
        {
            var fade = RewardTargets.FadeOf(targets.Inventory);
            fade.FadeTo(1, 0.2f).Real();
            yield return Wait.Real(0.1);
            var landed = 0;
            // Boosters are granted and launched 0.05 s apart without waiting for the one before to
            // land; the wait comes once, after the loop, with the inventory kept visible
            // throughout.
            for (var i = 0; i < b.itemIds.Length; i++)
            {
                GrantNext();
                Launch(
                    RewardLayout.ItemIcons[RewardLayout.GetItemIcon(b.itemIds[i])],
                    targets.Inventory,
                    () =>
                    {
                        landed++;
                        Pulse(targets.Inventory, 1);
                    }
                );
                yield return Wait.Real(0.05);
            }
            yield return Wait.Until(() => landed >= b.itemIds.Length);
            yield return Wait.Real(0.5);
            fade.FadeTo(0, 0.2f).Real();
        }
        Finish(runCallback: true);
    }

    /// <summary>The home screen's own counter when there is one, else the fading one of the dialog.</summary>
    Widget Target(Widget own, Func<HomeTopBar, Widget> home) => App.Find<HomeTopBar>() is { } bar ? home(bar) : own;

    /// <summary>Props fly from the dialog to the target, at most ten of them; the flight ends when all have landed.</summary>
    IEnumerable<Wait> PlayAnimCollect(Artwork art, Widget target, int amount)
    {
        // Read once, before any pulse, so that props landing in quick succession all bring the
        // target back to its resting size and not to a half-grown one.
        var scale = target.LocalScale.X;
        // Null when the target's parent is not a FadeLayer; such a target is taken as already
        // visible and is neither faded in nor out.
        var fade = target.Parent as FadeLayer;
        var temporary = target == temporaryRuby || target == temporaryInvite;
        if (!temporary && fade is not null)
            fade.FadeTo(1, 0.2f).Real();
        yield return Wait.Real(0.1);
        // At least one prop and at most ten: an amount of 3 sends 3, an amount of 250 sends 10.
        var copies = Math.Clamp(amount, 1, MaxCopies);
        var landed = 0;
        for (var i = 0; i < copies; i++)
        {
            Launch(
                art,
                target,
                () =>
                {
                    landed++;
                    Pulse(target, scale);
                }
            );
            yield return Wait.Real(0.05);
        }
        yield return Wait.Until(() => landed >= copies);
        yield return Wait.Real(0.1);
        if (!temporary && fade is not null)
            fade.FadeTo(0, 0.2f).Real();
        temporaryRuby = temporaryInvite = null;
    }

    void Launch(Artwork art, Widget target, Action landed, Widget? from = null)
    {
        App.Stage.ScreenPointOf(target);
        var prop = Layer.Add(
            new Image("RewardProp", art)
            {
                PreserveAspect = true,
                BlocksPointer = false,
                SizeDelta = new Vector2(96),
            }
        );
        // Flights start at the given widget, as in the shop, or else at the layer's own position.
        prop.Position = from?.Position ?? Layer.Position;
        prop.AddComponent(new BezierFollow())
            .Init1Curve(
                prop.Position,
                target.Position,
                FlightSpeed,
                () =>
                {
                    App.Audio.Play(Sounds.CoinArrive);
                    // Called on arrival and not after the 0.1 s shrink, so a waiting routine can
                    // go on while the prop is still vanishing.
                    landed();
                    prop.ScaleTo(0, 0.1f).Real().OnComplete(prop.Destroy);
                },
                destroyIfDisable: true
            );
    }

    /// <summary>
    /// Grows the target by a tenth and back within 0.1 s. The caller passes the resting scale,
    /// because the target may be in the middle of a pulse.
    /// </summary>
    void Pulse(Widget target, float scale) =>
        target.ScaleTo(scale * 1.1f, 0.05f).Real().Then(() => target.ScaleTo(scale, 0.05f).Real());

    /// <summary>Saves what was granted, lets taps through again, and tells the caller.</summary>
    void Finish(bool runCallback)
    {
        // Empty already when Grant has run to its end; after an interruption this is where the
        // remaining goods are added, ahead of the save.
        while (ungranted.Count > 0)
            GrantNext();
        // CompletePending may have finished this claim while Grant was still flying props. The
        // routine then stops here, without a second save or callback.
        if (!IsGranting)
            return;
        IsGranting = false;
        DataController.Instance.SaveData(false);
        lockUI.SetActive(false);
        // Taken out of the field before it runs, because the callback may open the next bundle and
        // set a callback of its own, which clearing the field afterwards would wipe out.
        var callback = onCloseCallback;
        onCloseCallback = null;
        if (runCallback)
            callback?.Invoke();
    }

    /// <summary>Grants at once whatever the dialog still owes, at single amounts if it was never claimed.</summary>
    void CompletePending()
    {
        // An unclaimed bundle is queued whole, while one being granted has only its rest in the
        // queue: with 50 gold and 5 rubies interrupted during the gold flight, just the rubies are
        // added here. When neither flag is set there is nothing to do.
        if (canClaimReward)
        {
            canClaimReward = false;
            IsGranting = true;
            QueueGrant();
        }
        if (IsGranting)
        {
            App.Log.Info($"Reward dialog: granting the rest of {source} at once");
            Finish(runCallback: false);
        }
    }

    protected override void OnQuit() => CompletePending();

    /// <summary>
    /// May follow OnQuit; the flags are down by then, so the second call grants nothing.
    /// </summary>
    protected override void OnDestroy() => CompletePending();

    // ---- the shop's flights ----

    public void SetTargetEarnRuby(Widget target) => temporaryRuby = target;

    public void SetTargetEarnInviteCoinTemp(Widget target) => temporaryInvite = target;

    /// <summary>Three boosters fly from the shop's button to the inventory; the shop grants them itself.</summary>
    public void ClaimItemOnShop(int itemId, Widget posSpawn) => StartRoutine(ShopFlight(itemId, posSpawn));

    IEnumerable<Wait> ShopFlight(int itemId, Widget from)
    {
        // Flights can overlap. With two under way the count is 2; the first to end brings it to 1
        // and leaves the inventory showing, and the second brings it to 0 and fades it out.
        shopFlights++;
        var fade = RewardTargets.FadeOf(targets.Inventory);
        fade.FadeTo(1, 0.2f).Real();
        yield return Wait.Real(0.1);
        App.Stage.ScreenPointOf(from);
        var landed = 0;
        for (var i = 0; i < 3; i++)
        {
            Launch(
                RewardLayout.ItemIcons[RewardLayout.GetItemIcon(itemId)],
                targets.Inventory,
                () =>
                {
                    landed++;
                    Pulse(targets.Inventory, 1);
                },
                from
            );
            yield return Wait.Real(0.05);
        }
        yield return Wait.Until(() => landed >= 3);
        yield return Wait.Real(0.5);
        if (--shopFlights == 0)
            fade.FadeTo(0, 0.2f).Real();
    }
}
