using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The live events' points of one level: the leaderboard's score (of the kind the running board chooses), World
/// Cuisine's special dishes and the roll-dice tokens, counted on the top bar as their props land; on a Master Chef
/// level, the medal the win would add to the run. A win hands the
/// World Cuisine and roll-dice points to the home screen; the end of the level, won or lost, posts the leaderboard
/// score.
/// </summary>
public sealed class EventPointGameplay : Component
{
    public const string ComboScore = "G001";
    public const string CustomerScore = "G002";
    public const string DishScore = "G003";
    public const string GoldScore = "G004";

    /// <summary>Seated customers who carry a World Cuisine dish, out of 100.</summary>
    const int WCFoodChance = 50;

    public Label? txtLBPoint;
    public Label? txtWCPoint;
    public Label? txtRDPoint;
    public string lbScoreType = "";
    public int comboCount;
    public int WCPoint;
    public int LBPoint002;
    public int RDPoint;
    public bool IsInLBEvent;
    public bool IsInWCEvent;
    public bool IsInRDEvent;
    public bool IsInLBSSEvent;
    public ToppanelController? topPanel;

    EventPointCounters? counters;

    static LevelDataController Levels => LevelDataController.Instance;
    GameController? Game => GameController.Instance;

    protected override void OnCreate()
    {
        // Read at once, so a customer seated in the first frame already knows whether it carries a point.
        IsInLBEvent = Levels.IsLBLevel;
        IsInWCEvent = Levels.IsWCLevel && DataController.Instance.currentChapter != 1402;
        IsInLBSSEvent = Levels.IsLBSSEventLevel;
        IsInRDEvent = Levels.IsRDEvent;
        lbScoreType = DataController.Instance.EventSystemData.LBScoreType ?? "";
    }

    protected override void OnStart()
    {
        topPanel = App.Find<ToppanelController>();
        if (topPanel?.Node is Widget bar)
        {
            var pizza = LiveOpsCaculator.Instance.MCIndex == 1;
            counters = bar.Add(new EventPointCounters(pizza ? EventKind.ShippingPizza : EventKind.MasterChef));
            counters.Anchor(
                new Vector2(1, 1),
                new Vector2(-counters.SizeDelta.X / 2 - 24, -TopBar.Height - counters.SizeDelta.Y / 2)
            );
            (txtLBPoint, txtWCPoint, txtRDPoint) = (
                counters.Leaderboard.Counter,
                counters.WorldCuisine.Counter,
                counters.RollDice.Counter
            );
            counters.Leaderboard.SetActive(IsInLBEvent);
            counters.WorldCuisine.SetActive(IsInWCEvent);
            counters.RollDice.SetActive(IsInRDEvent);
            var chef = counters.MasterChef;
            chef.SetActive(Levels.IsMCLevel);
            chef.AddComponent(
                new MCIconController
                {
                    goMCGifts = [.. counters.MasterChefGifts],
                    imgMCProgress = chef,
                    txtMCProgress = chef.Caption,
                }
            );
            topPanel.TfLBPoint = counters.Leaderboard.Icon;
            topPanel.TfWCPoint = counters.WorldCuisine.Icon;
            if (PropFactory.Instance is { } props)
            {
                props.tfLBBtn = counters.Leaderboard.Icon;
                props.tfWCBtn = counters.WorldCuisine.Icon;
            }
            ShowAll();
        }
        var orbit = OrbitController.Instance;
        if (SSEventDataController.Instance.IsInSSEvent)
            orbit?.CounterLogHolidayBattlePass("7. Level_played", false, 1);
        if (IsInLBSSEvent)
            orbit?.CounterLogHolidayContest("6. Level_played", false, 1);
        orbit?.CounterLogDiceRoll("j_Level_played", false, 1);
        orbit?.CounterLogTruckRace("o_Level_played", false, 1);
    }

    void ShowAll()
    {
        Write(txtLBPoint, GetLBPoint());
        Write(txtWCPoint, WCPoint);
        Write(txtRDPoint, RDPoint);
    }

    static void Write(Label? label, int value)
    {
        if (label is not null)
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The level counts for the leaderboard and has scored on it.</summary>
    public bool HasLBPoints => IsInLBEvent && GetLBPoint() > 0;

    /// <summary>The level counts for World Cuisine and has earned its points.</summary>
    public bool HasWCPoints => IsInWCEvent && WCPoint > 0;

    /// <summary>The level's leaderboard score, by the kind the running board counts.</summary>
    public int GetLBPoint() =>
        lbScoreType switch
        {
            ComboScore => comboCount,
            CustomerScore => LBPoint002,
            DishScore => Game?.servedFoods.Count ?? 0,
            GoldScore => Game?.totalGold ?? 0,
            _ => 0,
        };

    public void OnCustomerServed(Vector3 position)
    {
        if (lbScoreType != CustomerScore)
            return;
        LBPoint002++;
        PropFactory.Instance?.SpawnLBPoint(position);
    }

    public void OnCombo(Vector3 position)
    {
        comboCount++;
        if (lbScoreType == ComboScore)
            PropFactory.Instance?.SpawnLBPoint(position);
    }

    public void OnEarnGold(Vector3 position)
    {
        if (lbScoreType == GoldScore)
            PropFactory.Instance?.SpawnLBPoint(position);
    }

    public void OnFoodServed(Vector3 position)
    {
        if (lbScoreType == DishScore)
            PropFactory.Instance?.SpawnLBPoint(position);
    }

    /// <summary>A leaderboard prop landed: the counter catches up with the score.</summary>
    public void AddLBPoint()
    {
        if (lbScoreType is ComboScore or CustomerScore or DishScore or GoldScore)
            Write(txtLBPoint, GetLBPoint());
    }

    /// <summary>Asked once per seated customer: whether it carries a World Cuisine dish.</summary>
    public bool HasWCFood() => IsInWCEvent && App.Chance.Range(0, 100) < WCFoodChance;

    public void AddWCPoint()
    {
        WCPoint++;
        Write(txtWCPoint, WCPoint);
    }

    /// <summary>A roll-dice token was picked up in the level.</summary>
    public void AddRDPoint(int amount)
    {
        RDPoint += amount;
        Write(txtRDPoint, RDPoint);
    }

    /// <summary>Where a picked-up token flies, in the world: under the top bar's roll-dice counter.</summary>
    public Vector3 RDPointOnTopbarPos =>
        counters is { } shown && App.Stage.ScreenPointOf(shown.RollDice.Icon) is { } pixel
            ? App.Stage.ScreenToWorld(pixel, -1)
            : new Vector3(0, 4.6f, -1);

    /// <summary>A win hands this level's World Cuisine and roll-dice points to the home screen.</summary>
    public void OnGameWin()
    {
        Levels.WCPoint = WCPoint;
        Levels.RDPoint = RDPoint;
    }

    /// <summary>The level's end, won or lost: the leaderboard score is posted, and a won season level scores.</summary>
    public void OnGameEnd(bool isGameWin)
    {
        var data = DataController.Instance.EventSystemData;
        if (IsInLBEvent && GetLBPoint() is > 0 and var score)
        {
            Levels.LBPoint = score;
            if (data.IsLBStart)
                APIController.Instance?.PostScore(score);
            else
            {
                // The first score of the event's week is its total; the backend hears of it with the board.
                data.IsLBStart = true;
                FirebaseServiceController.Instance.TrackingLBEvent("start");
                data.LBPoint = score;
                DataController.Instance.SaveData(false);
                APIController.Instance?.GetLeaderboardAndPostScore();
            }
        }
        if (IsInLBSSEvent && isGameWin)
        {
            APIController.Instance?.PostSSEventScore(1);
            OrbitController.Instance?.CounterLogHolidayContest("4. Point", false, 1);
            OrbitController.Instance?.CounterLogHolidayContest("1. Start", true, 1);
            App.Settings.SetInt("HolidayContestStarted", 1);
        }
    }
}
