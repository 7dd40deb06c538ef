/*
 * Runs one visit to the dice board as a chain of routines: OnClickRollDice starts Roll, which
 * waits on CheckCollectKeyAndGiveGift, which in turn waits on OpenChest when the keys suffice.
 * Position, tokens and keys live in RollDicePlayerDataController, while the view only mirrors
 * them. The view's LockUI widget doubles as the busy flag: a roll or an opening chest switches it
 * on, and ShowPlayerData switches it off along with its redraw. Any new step in the chain must
 * therefore call ShowPlayerData only where taps may resume.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of the dice board: a roll spends the tokens of one spin and is saved before the dice tumble; the pin
/// hops point by point and lands; a gift point opens the reward dialog, a key point flies a key to the chest, and
/// the fourth key opens it. Taps wait while a roll plays, and the chest's keys are given up only as its dialog
/// opens, so closing the game in between keeps the chest for the next visit.
/// </summary>
public sealed class RollDicePanel : Component
{
    public const string Source = "RollDice";
    public const float ChestSeconds = 1.2f;
    const float JumpSeconds = 0.3f;
    const float JumpHeight = 40;
    const float MarkerLift = 46;

    public RollDicePanelView view = null!;
    public Widget overlay = null!;
    HomePanel panel = null!;
    Dice dice1 = null!,
        dice2 = null!;

    static RollDicePlayerDataController Data => RollDicePlayerDataController.Instance;
    static RollDiceConfig Config => RollDiceConfigController.Instance.Config;

    public bool IsLocked => view.LockUI.ActiveSelf;

    public static RollDicePanel Open(Widget overlay)
    {
        var view = new RollDicePanelView();
        // The view and overlay are set in the initializer because OnCreate already reads the view;
        // the panel can only follow once HomePanel has opened it.
        var rules = view.AddComponent(new RollDicePanel { view = view, overlay = overlay });
        rules.panel = HomePanel.Open(view, overlay, UIType.EventDetailPanel);
        // A request to hide is ignored while the lock is on, so it cannot cut off a roll or a
        // chest that is still paying out.
        rules.panel.onHide = () =>
        {
            if (!rules.IsLocked)
                rules.OnClose();
        };
        return rules;
    }

    /// <summary>
    /// Order matters at the end: ShowPlayerData clears the lock, so the routine for an unpaid chest
    /// has to start after it, or its lock would be lost.
    /// </summary>
    protected override void OnCreate()
    {
        dice1 = view.Dice1.AddComponent(new Dice { image = view.Dice1 });
        dice2 = view.Dice2.AddComponent(new Dice { image = view.Dice2 });
        view.Roll.Clicked += OnClickRollDice;
        view.Cheat.SetActive(DataController.Instance.IsTester);
        view.Cheat.Clicked += OnClickCheatAdd50POint;
        view.Chest.Clicked += OnClickChest;
        view.Info.Clicked += () => OnClickInfo(!view.InfoPanel.ActiveSelf);
        if (view.Closer is { } closer)
        {
            // The view's own handler is swapped for OnClose, so that the close button goes through
            // the HomePanel that opened the view.
            closer.Clicked -= view.Close;
            closer.Clicked += OnClose;
        }
        TimeCounterOnPanelForTracking.StartTimeDiceRoll();
        Log("a_Start", true, 1);
        InitRoadMap();
        ShowPlayerData();
        if (Data.IsTheFisrtTimeOpenPopup)
            OnClickInfo(true);
        // A chest whose dialog never opened, as when the game closed in between, is paid now.
        if (Data.CurrentKeyOwned >= RollDiceConfig.KeysPerChest)
            StartRoutine(OpenChest());
    }

    void InitRoadMap()
    {
        view.PlayerAvatar.Art = PlayerProfileController.Instance.GetPlayerAvatar();
        for (var m = 0; m < view.Points.Count; m++)
            view.Points[m].Show(Config.GiftAt(m));
        // The pin is placed at the saved point without a hop; MarkerAt clamps the point to 0 to
        // 23, so an out-of-range value still lands on the loop.
        view.Marker.Anchor(new Vector2(0.5f), MarkerAt(Data.CurrentMile));
    }

    /// <summary>Where the pin stands over a point, from the board's middle.</summary>
    static Vector2 MarkerAt(int mile) =>
        (RollDicePanelView.PlaceOf(Math.Clamp(mile, 0, RollDiceConfig.Points - 1)) - new Vector2(0.5f))
            * RollDicePanelView.BoardSize
        + new Vector2(0, MarkerLift);

    /// <summary>Moves a widget of the board in a hop of the given height, its anchor at the board's middle.</summary>
    static Tween Hop(Widget widget, Vector2 to, float height, float seconds)
    {
        // The start is read once, so the path runs from wherever the widget stands now. The sine
        // adds nothing at either end and the full height halfway: a 40-unit hop is 40 above the
        // straight line at t = 0.5. A height of 0 gives a plain slide.
        var from = widget.AnchoredPosition;
        return widget
            .App!.Tweens.Value(
                widget,
                0,
                1,
                seconds,
                t =>
                    widget.AnchoredPosition =
                        Vector2.Lerp(from, to, t) + new Vector2(0, height * MathF.Sin(t * MathF.PI))
            )
            .Real();
    }

    /// <summary>The time to the board's window's end.</summary>
    protected override void OnStart() =>
        StartRoutine(
            EndCountdown.On(view.CountDown.Counter, () => EndCountdown.To(LiveOpsCaculator.Instance.RDEndTime))
        );

    /// <summary>
    /// Redraws both counters from the saved data and ends the lock. Keys are capped in the text
    /// only, so 5 held would read 4/4; tokens turn red while they fall short of one spin.
    /// </summary>
    public void ShowPlayerData()
    {
        view.Keys.Counter.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{Math.Min(Data.CurrentKeyOwned, RollDiceConfig.KeysPerChest)}/{RollDiceConfig.KeysPerChest}"
        );
        var held = Data.CurrentTokenOwned;
        view.Tokens.Counter.Text =
            held < Config.TokenPerSpin
                ? string.Create(CultureInfo.InvariantCulture, $"<color=red>{held}</color>/{Config.TokenPerSpin}")
                : string.Create(CultureInfo.InvariantCulture, $"{held}/{Config.TokenPerSpin}");
        view.LockUI.SetActive(false);
    }

    public void OnClickInfo(bool active) => view.InfoPanel.SetActive(active);

    public void OnClickCheatAdd50POint()
    {
        Data.CurrentTokenOwned += 50;
        ShowPlayerData();
    }

    public void OnClickRollDice()
    {
        if (IsLocked)
            return;
        // Too few tokens turns the tap into a way to earn more: the board closes and the latest
        // restaurant opens, with nothing spent.
        if (Data.CurrentTokenOwned < Config.TokenPerSpin)
        {
            OnClose();
            MainMenuController.Instance?.OpenLastestRestaurant();
            return;
        }
        Log("c_First_Roll_Dice", true, 1);
        Data.CurrentTokenOwned -= Config.TokenPerSpin;
        view.LockUI.SetActive(true);
        view.InfoPanel.SetActive(false);
        // Both faces are settled here, before any animation; the tumble only shows them.
        var first = DiceFaces.Draw(Config.DiceRate, App.Chance);
        var second = DiceFaces.Draw(Config.DiceRate, App.Chance);
        StartRoutine(Roll(first, second));
    }

    /// <summary>
    /// Waits for the dice, walks the pin one point at a time, then saves where it landed and
    /// settles that point. A total of 7 takes 2.5 s of dice and 7 hops of 0.3 s, 4.6 s in all.
    /// </summary>
    IEnumerable<Wait> Roll(int first, int second)
    {
        dice1.Rool(first);
        dice2.Rool(second);
        yield return Wait.Real(Dice.RollSeconds);
        var total = first + second;
        var from = Data.CurrentMile;
        // With 24 points, a roll of 7 from point 20 hops to 21, 22, 23 and then 0, where the loop
        // stops with three steps unused. The saved point agrees, since 27 is past the end and
        // becomes 0.
        for (var point = from + 1; point <= from + total; point++)
        {
            var index = point >= view.Points.Count ? 0 : point;
            App.Audio.Play(Sounds.Jump);
            Hop(view.Marker, MarkerAt(index), JumpHeight, JumpSeconds).Ease(Ease.OutQuad);
            // The wait equals the hop's length, so each hop ends before the next reads its
            // starting position.
            yield return Wait.Real(JumpSeconds);
            if (index == 0)
                break;
        }
        var reached = from + total;
        // Passing the end goes back to the start; what is left of the roll is not carried over.
        Data.CurrentMile = reached < RollDiceConfig.Points ? reached : 0;
        // Landing exactly on 24 also counts as a finished round, because that is the start point
        // again.
        if (reached > RollDiceConfig.Points - 1)
        {
            Log("d_Complete", true, 1);
            Log("e_Round", false, 1);
        }
        Log("f_Milestone", false, total);
        yield return Wait.For(CheckCollectKeyAndGiveGift(Data.CurrentMile));
    }

    /// <summary>
    /// Settles the point the pin stands on, which after a finished round is point 0. An entry
    /// without items, or a point beyond the table, counts as a key point.
    /// </summary>
    IEnumerable<Wait> CheckCollectKeyAndGiveGift(int mile)
    {
        var gift = Config.GiftAt(mile);
        if (!gift.IsKey)
        {
            // A gift point has no more animation, so the lock is released before the dialog is
            // asked for.
            ShowPlayerData();
            GiveGift(gift.ItemIDs, gift.Amounts);
            yield break;
        }
        var key = view.Board.Add(new Image("FlyingKey", BoardArt.Key) { PreserveAspect = true, BlocksPointer = false });
        key.SizeDelta = new Vector2(90);
        key.Anchor(new Vector2(0.5f), view.Marker.AnchoredPosition);
        Hop(key, key.AnchoredPosition + new Vector2(0, 50), 0, 0.5f).Ease(Ease.OutElastic);
        yield return Wait.Real(0.5f);
        // The chest stands in the board's middle.
        var chest =
            (view.Chest.AnchorMin - new Vector2(0.5f)) * RollDicePanelView.BoardSize + view.Chest.AnchoredPosition;
        Hop(key, chest, 160, 0.67f);
        yield return Wait.Real(0.67f);
        key.Destroy();
        App.Audio.Play(Sounds.Key);
        // The key is counted once it has reached the chest, so the counter changes as the key
        // arrives.
        Data.CurrentKeyOwned += 1;
        ShowPlayerData();
        if (Data.CurrentKeyOwned >= RollDiceConfig.KeysPerChest)
            yield return Wait.For(OpenChest());
    }

    IEnumerable<Wait> OpenChest()
    {
        // Locks again, since ShowPlayerData has just run on both ways into this routine.
        view.LockUI.SetActive(true);
        view.ChestImage.Art = BoardArt.ChestOpen;
        view.Chest.ScaleTo(1.15f, 0.2f).Ease(Ease.OutBack).Real().Then(() => view.Chest.ScaleTo(1, 0.2f).Real());
        App.Audio.Play(Sounds.BoxOpen);
        // Written directly because the saved keys are still there during the wait; ShowPlayerData
        // would show 4/4 here.
        view.Keys.Counter.Text = string.Create(CultureInfo.InvariantCulture, $"0/{RollDiceConfig.KeysPerChest}");
        yield return Wait.Real(ChestSeconds);
        // The chest is entry 24 of the gift table, just after the loop's points 0 to 23; a shorter
        // table yields an empty gift.
        var chest = Config.Chest;
        Data.CurrentKeyOwned = 0;
        GiveGift(chest.ItemIDs, chest.Amounts);
        view.ChestImage.Art = BoardArt.Chest;
        ShowPlayerData();
    }

    static void GiveGift(int[] ids, int[] amounts) => BoardGift.Give(ids, amounts, Source);

    /// <summary>
    /// Only previews the chest's contents in a tooltip; no keys or gifts change hands. Ids become
    /// text keys, and an id without a matching amount shows 0.
    /// </summary>
    public void OnClickChest()
    {
        var chest = Config.Chest;
        var bundle = new Dictionary<string, int>();
        for (var i = 0; i < chest.ItemIDs.Length; i++)
            bundle[chest.ItemIDs[i].ToString(CultureInfo.InvariantCulture)] =
                i < chest.Amounts.Length ? chest.Amounts[i] : 0;
        if (App.Templates.Create(FrameworkTemplates.RewardTooltip) is not { } tooltip)
            return;
        view.Add(tooltip);
        App.Stage.ScreenPointOf(view.Chest);
        tooltip.Get<RewardTooltipControlelr>()!.Init(bundle, view.Chest.Position + new Vector3(0, 150, 0), false);
    }

    public void OnClose() => panel.Close();

    /// <summary>
    /// Pairs with the timer started in OnCreate, however the panel comes to be destroyed.
    /// </summary>
    protected override void OnDestroy() => TimeCounterOnPanelForTracking.StopTimeDiceRoll();

    static void Log(string name, bool once, long amount) =>
        OrbitController.Instance?.CounterLogDiceRoll(name, once, amount);
}
