/*
 * Drives the win screen as one timed sequence. Create attaches an inactive panel to a canvas; Init
 * then builds the view, raises the stored level state through SaveLevelState, fixes which blocks
 * take part and starts Reveal. Reveal runs the helper routines one after another and ends by
 * setting CanLeave, which OnClickContinue and the video button check before acting. VideoReward
 * takes CanLeave back while it adds gold to the shared LevelDataController totals and records them
 * with PendingWin. UpdateDataAndReturnMainMenu loads the menu scene and sets isLoadMenu, which
 * then refuses a second exit, a video or the mystery box.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The result panel of a won level: it raises the level's stored state, reveals the rewards one by one (key,
/// rubies, experience, gold, combo gold), fills the piggy bank, shows the live-event points of the level, offers
/// a video that adds a share of the gold, and goes home, where the win is credited. The reveal always runs to its
/// end: the back key does nothing until the continue button shows.
/// </summary>
public partial class WinPanelController : UIView
{
    /// <summary>
    /// Passed as the source of both the interstitial and the rewarded video, while adsName is what
    /// the ads controller is asked about and told of after a watched video.
    /// </summary>
    public const string VideoSource = "Win";
    public const string InMasterChefLevelKey = "in_mc_level";
    const string Hidden = "Hidden";

    public string adsName = "x2Win";
    /// <summary>
    /// The share of the gold that the video adds. Init overwrites it, so this value holds only
    /// until then.
    /// </summary>
    public float winCoinCoefficient = 0.5f;
    /// <summary>
    /// The level's state as it stood before this win, so 0 means a first win. Stars, key and the
    /// first-win test count from it.
    /// </summary>
    public int currentLevelState;
    /// <summary>
    /// Set once the menu scene has been asked for, and not cleared afterwards.
    /// </summary>
    public bool isLoadMenu;
    public bool haveCombo;
    public GameController? gameController;

    public Sound? piggyGemClip = Sounds.Gem;
    public Sound? showBoxClip = Sounds.BoxOpen;
    public Sound? smashClip = Sounds.Smash;

    public WinView? view;

    /// <summary>The reward box of the gift-box and Black Friday events; null on other levels.</summary>
    public MysteryBoxButton? goBlackBox;
    public ConfettiLayer? confetti;

    /// <summary>The continue button shows: the reveal is over and the panel may be left.</summary>
    public bool CanLeave { get; private set; }

    /// <summary>
    /// Set by OnBuyPiggyBankInGame before it grants anything and not cleared, so one panel grants
    /// the bank at most once.
    /// </summary>
    bool piggyBroken;
    int shownGold;

    static LevelDataController Levels => LevelDataController.Instance;
    static DataController Hub => DataController.Instance;

    public static WinPanelController Create(Canvas canvas)
    {
        var root = canvas.Add(new Widget("WinLayer"));
        root.Stretch();
        var panel = root.AddComponent(new WinPanelController());
        root.SetActive(false);
        return panel;
    }

    Widget Root => (Widget)Node;

    /// <summary>
    /// Call once per panel: each call builds another view and stores another win. The amounts
    /// passed in are only shown here; the video bonus works from the totals in LevelDataController.
    /// </summary>
    public void Init(int rubyReward, int goldCollected, int xpReward, int comboGold)
    {
        Root.SetActive(true);
        gameController = GameController.Instance;
        view = new WinView();
        view.Video.Clicked += OnClickShowRewardedVideo;
        view.Continue.Clicked += OnClickContinue;
        view.PiggyButton.Clicked += OnClickPiggyBtn;
        Reset(view);

        // Has to run before the stars, the key and WillFillPiggy are worked out, because they read
        // the state it sets.
        SaveLevelState();
        UIController.Instance?.PushUitoStack(UIType.WinGamePanel);
        if (gameController is not null)
            gameController.isShowAds = true;

        var level = Levels.currentLevel;
        // An earlier state of 0 gives one star, 1 gives two, and 2 or more gives three.
        view.Stars.Count = Math.Min(currentLevelState + 1, 3);
        view.Where.Show("level_where", "{0} · Level {1}", LosePanelController.RestaurantName(level.chapter), level.id);
        view.Ruby.Amount.Text = "+" + rubyReward.ToString(CultureInfo.InvariantCulture);
        view.Gold.Amount.Text = "+" + goldCollected.ToString(CultureInfo.InvariantCulture);
        view.Experience.Amount.Text = "+" + xpReward.ToString(CultureInfo.InvariantCulture);
        shownGold = goldCollected;
        haveCombo = comboGold > 0;
        if (haveCombo)
            view.ComboGold.Text = "+" + comboGold.ToString(CultureInfo.InvariantCulture);
        // With no rubies the tile is hidden, and Reveal later tests ActiveSelf to skip its pop.
        view.Ruby.SetActive(rubyReward != 0);

        var coefficient = PlayerClassifyController.Instance.GetWinCoinCoefficient();
        // A coefficient of zero or less falls back to 1, which doubles the gold. The field must be
        // set before the next two lines, since VideoBonus reads it.
        winCoinCoefficient = coefficient <= 0 ? 1 : coefficient;
        view.Video.Text.Show("win_x2", "{0} COINS", VideoLabel(winCoinCoefficient));
        // VideoBonus rounds halves up by adding 0.5 before the cast: 65 gold at 0.5 gives 32.5 +
        // 0.5, so "+33".
        view.X2CoinText.Text = "+" + VideoBonus(goldCollected).ToString(CultureInfo.InvariantCulture);

        // What the reveal will show is known now, so the panel takes its final size at once.
        view.Key.SetActive(level.key == currentLevelState + 1);
        view.Combo.SetActive(haveCombo);
        // Only the children are hidden; the block itself stays active and holds its room until
        // Reveal shows them.
        ShowContent(view.Combo, false);
        view.Piggy.SetActive(false);
        view.PiggyFull.SetActive(false);
        var hasBox = Levels.IsGBLevel || Levels.IsBFLevel;
        view.BoxSlot.SetActive(hasBox);
        if (hasBox)
        {
            goBlackBox = view.BoxSlot.Add(new MysteryBoxButton(BoxType));
            goBlackBox.Stretch();
            goBlackBox.Clicked += OnClickBlackBox;
            goBlackBox.SetActive(false);
        }
        // SaveLevelState has already run, so the very win that first passes level 1-7 counts in
        // WillFillPiggy and makes room for the bank.
        view.Extras.SetActive(haveCombo || WillFillPiggy() || hasBox);
        view.Points.Row.SetActive(false);

        view.Open(Root);
        // This looping clip holds the footer at zero scale until Reveal plays Appear.
        view.Footer.Get<Animator>()?.Play(Hidden);
        confetti = Root.Add(new ConfettiLayer());
        confetti.Stretch();
        // Throw returns without doing anything on a layer that has no App, so the layer is added
        // to the root first.
        confetti.Throw();
        StartRoutine(Reveal());
    }

    /// <summary>"X2" when the video doubles the gold, else the share it adds, as "+50%".</summary>
    public static string VideoLabel(float coefficient) =>
        coefficient >= 1 ? "X2" : "+" + (coefficient * 100).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>The gold the video adds.</summary>
    public int VideoBonus(int gold) => (int)(winCoinCoefficient * gold + 0.5f);

    /// <summary>
    /// Meant for a freshly built view, because it adds an Animator to each animated block and a
    /// second run would add them again.
    /// </summary>
    void Reset(WinView panel)
    {
        panel.NPCObj.AnchoredPosition = new Vector2(WinView.NPCfirst, panel.NPCObj.AnchoredPosition.Y);
        panel.NPCObj.SetActive(false);
        panel.Title.SetActive(true);
        panel.Stars.SetActive(false);
        panel.Combo.SetActive(false);
        foreach (var cell in new[] { panel.Gold, panel.Experience, panel.Key, panel.Ruby })
        {
            // Hides the amount and picture but leaves the cell active, so the tile keeps its place
            // until Pop turns both on.
            cell.Amount.SetActive(false);
            cell.Picture.SetActive(false);
        }
        panel.Video.SetActive(false);
        foreach (var animated in new Widget[] { panel.Gold, panel.Experience, panel.Key, panel.Ruby, panel.Combo })
            animated
                .AddComponent(new Animator())
                .AddState(LevelMoves.Popping(), next: Moves.Idle)
                .AddState(Moves.Still());
        foreach (
            var cell in new Widget[]
            {
                panel.Points.Leaderboard,
                panel.Points.WorldCuisine,
                panel.MCPoint,
                panel.THPoint,
                panel.RDPoint,
                panel.BPPoint,
                panel.LBSSEvent,
            }
        )
        {
            cell.SetActive(false);
            cell.AddComponent(new Animator())
                .AddState(LevelMoves.Popping(), next: Moves.Idle)
                .AddState(Moves.Still())
                .AddState(LevelMoves.Swelling(), next: Moves.Idle);
        }
        panel
            .Stars.AddComponent(new Animator())
            .AddState(Moves.Appearing(0.5f, 1.15f, name: LevelMoves.TitleAppear), next: Moves.Idle)
            .AddState(Moves.Still());
        // The buttons keep their room while they wait, shrunk to nothing, so that the panel keeps its size.
        panel
            .Footer.AddComponent(new Animator())
            .AddState(Moves.Appearing(0.3f, 1.08f), next: Moves.Idle)
            .AddState(Moves.Still())
            .AddState(new Clip(Hidden, 0.01f).Scale("", Keys.At(0, 0f), Keys.At(0.01f, 0f)), loop: true);
    }

    /// <summary>Reads the level's stored state and stores one more win, at most 3, in memory; it is written with
    /// the save on the way home.</summary>
    public void SaveLevelState()
    {
        var level = Levels.currentLevel;
        // Read before the raise, and kept: a first win leaves 0 in the field and stores 1. A
        // second call would count the same win twice.
        currentLevelState = Hub.GetLevelState(level.chapter, level.id);
        Hub.SetLevelState(level.chapter, level.id, currentLevelState + 1);
    }

    /// <summary>
    /// Each Wait.For runs a helper to its end before the next step. Leaving this routine before its
    /// last line would keep CanLeave false, and then neither the continue button nor the back key
    /// would leave the panel, so a new step must not break out early.
    /// </summary>
    IEnumerable<Wait> Reveal()
    {
        var panel = view!;
        var level = Levels.currentLevel;
        // The same test sized the panel in Init, so keep the two alike. With level.key at 2, the
        // key goes to the win that found the state at 1.
        var canGetKey = level.key == currentLevelState + 1;
        panel.Stars.SetActive(true);
        panel.Stars.Get<Animator>()?.Play(LevelMoves.TitleAppear);
        yield return Wait.Scaled(2.15);

        panel.Stars.Get<Animator>()?.Play(Moves.Idle);
        panel.NPCObj.SetActive(true);
        // Reset placed the figure by its anchored position while this moves the local one, so only
        // the distance between the two positions is added.
        panel.NPCObj.MoveLocalX(panel.NPCObj.LocalPosition.X + (WinView.NPClast - WinView.NPCfirst), 0.2f);
        panel.Key.SetActive(canGetKey);
        // Decided here, ahead of ShowEventPoints, which reads the flag. It needs the running
        // event, a key won now, level 2-8 already won, and fewer than 30 points so far.
        Levels.IsTHLevel =
            LiveOpsCaculator.Instance.IsInTHEvent()
            && canGetKey
            && Hub.GetLevelState(2, 8) >= 1
            && Hub.EventSystemData.THPoint < 30;
        yield return Wait.Scaled(0.25);

        if (WillFillPiggy())
            yield return Wait.For(FillPiggy(panel));

        if (Levels.IsGBLevel || Levels.IsBFLevel)
        {
            yield return Wait.Scaled(0.2);
            ShowBox();
        }
        yield return Wait.Scaled(0.1);

        if (canGetKey)
        {
            yield return Wait.For(Pop(panel.Key));
            AudioController.Instance?.PlaySfx(Sounds.Key);
        }
        if (panel.Ruby.ActiveSelf)
            yield return Wait.For(Pop(panel.Ruby));
        yield return Wait.For(Pop(panel.Experience));
        // The last tile skips the closing pause, so the reward sound plays as soon as the gold
        // amount shows.
        yield return Wait.For(Pop(panel.Gold, last: true));
        AudioController.Instance?.PlaySfx(Sounds.Reward);

        if (haveCombo)
        {
            yield return Wait.Scaled(0.1);
            ShowContent(panel.Combo, true);
            panel.Combo.Get<Animator>()?.Play(LevelMoves.ObjectOn);
        }
        yield return Wait.For(ShowEventPoints(panel, level.id));

        var adsOk = AdsController.Instance is { } ads && ads.CanShowAds(adsName);
        // Level 1-1 must have been won, and winning it just now is enough, since Init has already
        // raised its state.
        panel.Video.SetActive(adsOk && Hub.GetLevelState(1, 1) > 0);
        panel.Continue.SetActive(true);
        panel.Footer.Get<Animator>()?.Play(Moves.Appear);
        CanLeave = true;
    }

    /// <summary>A block keeps its place while what it shows waits for its turn.</summary>
    static void ShowContent(Widget block, bool shown)
    {
        foreach (var child in block.Children)
            child.SetActive(shown);
    }

    /// <summary>A reward tile pops and its amount shows.</summary>
    static IEnumerable<Wait> Pop(RewardCell cell, bool last = false)
    {
        cell.Picture.SetActive(true);
        cell.Get<Animator>()?.Play(LevelMoves.ObjectOn);
        yield return Wait.Scaled(0.1);
        cell.Amount.SetActive(true);
        if (!last)
            yield return Wait.Scaled(0.1);
    }

    /// <summary>The piggy bank fills from the first win of level 1-7 on, until it has been bought.</summary>
    bool WillFillPiggy() => Hub.GetLevelState(1, 7) >= 1 && !App.Settings.Has(PiggyKeys.TimeBuy);

    /// <summary>
    /// The new value is stored before the first wait, so the saving does not depend on the
    /// animation that follows.
    /// </summary>
    IEnumerable<Wait> FillPiggy(WinView panel)
    {
        var value = App.Settings.GetInt(PiggyKeys.Value, 0);
        var bonus = App.Settings.GetInt(PiggyKeys.Bonus, PiggyKeys.DefaultBonus);
        // Varies the bonus by up to a tenth either way. The cast cuts toward zero, so a bonus of
        // 24 moves by at most 2 and lands between 22 and 26.
        bonus += (int)App.Chance.Range(-0.1f * bonus, 0.1f * bonus);
        App.Settings.SetInt(PiggyKeys.Value, value + bonus);
        panel.PiggyBonus.Text = "+" + bonus.ToString(CultureInfo.InvariantCulture);
        yield return Wait.Scaled(0.4);
        // Read with the bank's own capacity as default: with none stored, a first fill must not count as full.
        if (value + bonus >= App.Settings.GetInt(PiggyKeys.MaxValue, PiggyKeys.DefaultMax))
        {
            // The stored value may pass the capacity, as 100 + 24 does with 120, but a purchase
            // grants the capacity and not the stored value.
            panel.PiggyFull.SetActive(true);
            // Only the first time the bank is full is stamped; later wins with a full bank keep
            // that time.
            if (!App.Settings.Has(PiggyKeys.FullTime))
                App.Settings.SetInt(PiggyKeys.FullTime, (int)NowStamp);
            yield break;
        }
        panel.Piggy.SetActive(true);
        yield return Wait.Scaled(0.35);
        for (var i = 0; i < 5; i++)
        {
            AudioController.Instance?.PlaySfx(piggyGemClip);
            // Growing and shrinking take 0.06 each, which matches the 0.12 wait, so one pulse ends
            // as the next begins.
            panel.PiggyGem.ScaleTo(1.3f, 0.06f).Then(() => panel.PiggyGem.ScaleTo(1, 0.06f));
            if (i < 4)
                yield return Wait.Scaled(0.12);
        }
        // The block stays to say what went in, so that the panel keeps its size.
        yield return Wait.Scaled(2.2);
    }

    double NowStamp => Utils.ConvertToUnixTime(App.Time.UtcNow);

    /// <summary>
    /// More than display: besides showing a cell for each event that applies, it clears the Master
    /// Chef level flag in the settings and credits the season pass points. When no event applies
    /// the row stays hidden.
    /// </summary>
    IEnumerable<Wait> ShowEventPoints(WinView panel, int levelId)
    {
        // Null without a game controller. The patterns below then give false, which is why the
        // later uses of events! are reached only with a value.
        var events = gameController?.EventPointGameplay;
        var lb = events is { HasLBPoints: true };
        var wc = events is { HasWCPoints: true };
        var mc = Levels.IsMCLevel;
        var th = Levels.IsTHLevel;
        var rd = Levels.IsRDEvent && events is { RDPoint: > 0 };
        var sslb = events is { IsInLBSSEvent: true };
        // The first win of level 1-10 earns no pass points; the test works because
        // currentLevelState still holds the state before this win.
        var firstWinOfTen = Levels.currentLevel.chapter == 1 && levelId == 10 && currentLevelState == 0;
        var bp = SSEventDataController.Instance.CanClaimExp && !firstWinOfTen;
        if (!(lb || wc || mc || th || rd || sslb || bp))
            yield break;
        panel.Points.Row.SetActive(true);
        if (lb)
            yield return Wait.For(
                Point(panel.Points.Leaderboard, events!.GetLBPoint().ToString(CultureInfo.InvariantCulture))
            );
        if (wc)
            yield return Wait.For(
                Point(panel.Points.WorldCuisine, events!.WCPoint.ToString(CultureInfo.InvariantCulture))
            );
        if (mc)
        {
            // Resets the stored flag to 0 once this win's point is about to be shown.
            App.Settings.SetInt(InMasterChefLevelKey, 0);
            yield return Wait.For(Point(panel.MCPoint, "x1"));
        }
        if (th)
        {
            panel.THPoint.SetActive(true);
            yield return Wait.Scaled(0.1);
        }
        if (rd)
            yield return Wait.For(Point(panel.RDPoint, events!.RDPoint.ToString(CultureInfo.InvariantCulture)));
        if (bp)
        {
            var points = SSEventDataController.PassPointsOf(levelId);
            panel.BPPoint.SetActive(true);
            panel.BPPoint.Amount.Text = "x" + points.ToString(CultureInfo.InvariantCulture);
            panel.BPPoint.Get<Animator>()?.Play(LevelMoves.ObjectScale);
            // Credited in the same step that shows the cell, with no wait between them.
            CreditSeasonPass(points);
        }
        if (sslb)
        {
            panel.LBSSEvent.SetActive(true);
            panel.LBSSEvent.Amount.Text = "x1";
            panel.LBSSEvent.Get<Animator>()?.Play(LevelMoves.ObjectScale);
        }
    }

    static IEnumerable<Wait> Point(RewardCell cell, string amount)
    {
        cell.SetActive(true);
        cell.Get<Animator>()?.Play(LevelMoves.ObjectOn);
        cell.Amount.Text = amount;
        yield return Wait.Scaled(0.1);
    }

    /// <summary>The season pass's points of this win; the season record is the season's own.</summary>
    void CreditSeasonPass(int points)
    {
        var season = SSEventDataController.Instance;
        season.CurrentBpPoint += points;
        // The points counter grows with each credit, but experience grows only while the season's
        // decoration is not yet owned.
        if (!season.HaveDecoration)
            season.CurrentBpExp += points;
        OrbitController.Instance?.CounterLogHolidayBattlePass(SeasonKeys.PointCounter, false, points);
    }

    // ---- the mystery box ----

    /// <summary>When both events run, the gift box is the one the box opens.</summary>
    static GiftBoxType BoxType => Levels.IsGBLevel ? GiftBoxType.Normal : GiftBoxType.BlackFriday;

    void ShowBox()
    {
        if (goBlackBox is null)
            return;
        AudioController.Instance?.PlaySfx(showBoxClip);
        goBlackBox.SetActive(true);
        // Starts from zero on each showing, because the box also comes back through
        // OnCloseBlackBox after it had grown to full size.
        goBlackBox.LocalScale = Vector3.Zero;
        goBlackBox.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    public void OnClickBlackBox()
    {
        if (goBlackBox is not { ActiveSelf: true } || isLoadMenu)
            return;
        // Hidden before the box panel opens, so a second tap fails the ActiveSelf test above and
        // cannot open another.
        goBlackBox.SetActive(false);
        GiftBoxWinPanelController.Open(Root, BoxType, OnCloseBlackBox);
    }

    /// <summary>The box panel was closed unopened: the box comes back for another try.</summary>
    public void OnCloseBlackBox()
    {
        if (!isLoadMenu)
            ShowBox();
    }

    // ---- the way home ----

    public void OnClickContinue()
    {
        if (!CanLeave || isLoadMenu)
            return;
        var level = Levels.currentLevel;
        // When an interstitial may be shown, the way home is handed to it as a callback; otherwise
        // it runs at once.
        if (AdsController.Instance is { } ads && ads.CanShowIntersAds(level.chapter, level.id, 1))
            ads.ShowInterstitial(UpdateDataAndReturnMainMenu, VideoSource);
        else
            UpdateDataAndReturnMainMenu();
    }

    /// <summary>Home, once.</summary>
    public void UpdateDataAndReturnMainMenu()
    {
        if (isLoadMenu)
            return;
        if (Levels.currentLevel.chapter == DataController.SeasonalRestaurant)
            TimeCounterOnPanelForTracking.StopTimeHolidayNewMode();
        // Takes off the entry that Init pushed on the interface stack. No reward is credited in
        // this method.
        UIController.Instance?.PopUiOutStack();
        SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
        isLoadMenu = true;
        // Stops further taps on the panel while the menu scene takes over.
        if (view is not null)
            view.Pop.Interactable = false;
    }

    /// <summary>The back key leaves like the continue button, but only once the reveal is over.</summary>
    public override void OnHide() => OnClickContinue();

    // ---- the video ----

    public void OnClickShowRewardedVideo()
    {
        if (!CanLeave || isLoadMenu)
            return;
        // The reward starts only from this callback, so a tap on the button alone changes no gold.
        AdsController.Instance?.ShowVideoReward(() => StartRoutine(VideoReward()), null, VideoSource);
        AdsController.Instance?.ResetTimeStamp();
    }

    IEnumerable<Wait> VideoReward()
    {
        var panel = view!;
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
        // Not shown again by this routine, so the offer is gone once a video has been rewarded.
        panel.Video.SetActive(false);
        panel.Continue.SetActive(false);
        // Closes the way out until the raised total has been recorded and shown; the last line
        // opens it again.
        CanLeave = false;
        yield return Wait.Scaled(0.1);
        var bonus = VideoBonus(Levels.collectedGold);
        Levels.collectedGold += bonus;
        // Replaces the pending record, so that a restart before the home screen credits the win
        // restores the raised gold: 65 with a bonus of 33 is kept as 98.
        PendingWin.Record(
            App,
            Levels.currentLevel,
            Levels.collectedGold,
            Levels.collectedRuby,
            Levels.collectedExperience
        );
        shownGold = Levels.collectedGold;
        panel.Gold.Amount.Text = "+" + shownGold.ToString(CultureInfo.InvariantCulture);
        FloatingText.Rise(panel.Gold, "+" + bonus.ToString(CultureInfo.InvariantCulture));
        yield return Wait.Scaled(0.2);
        panel.Continue.SetActive(true);
        panel.Footer.Get<Animator>()?.Play(Moves.Appear);
        CanLeave = true;
    }
}
