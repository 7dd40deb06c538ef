using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The decoration tab's rules. A decoration spends five candy canes for five experience; a quick one spends them
/// all. The canes fly to the counter, the tier bar fills, and every tier reached can fly a new piece onto the
/// snowman. A single decoration gains at most one tier; a quick one runs through every tier its canes pay for.
/// The save is written once the final values stand, so that a quit in between loses nothing.
/// </summary>
public sealed class BattlePassDecorPanel : Component
{
    public const int DecorCost = 5;
    const int MaxTokens = 10;
    const float RefreshSeconds = 0.5f;
    const float NoticeSeconds = 1;
    const float StepSeconds = 0.35f;

    static readonly string[] Greetings =
    [
        "We wish you a merry Christmas",
        "Happy new year",
        "Bring to you and your kin",
        "Merry Christmas",
    ];

    public BattlePassDecorView view = null!;
    public BattlePassPanelController battlePassPanelController = null!;
    public HorseDecorController horseDecor = null!;
    public BattlePassProgressController battlePassProgress = null!;
    public SeasonPassTip tooltipController = null!;

    public readonly List<Image> candyPool = [];
    public BattlePassElementData nextBpElementData = new();
    public bool canDecor = true;
    public int lastRand;

    Routine? notice;

    /// <summary>A decoration's canes are flying: its experience is in, its tier not yet looked at.</summary>
    bool owedLevelUp;

    static SSEventDataController Season => SSEventDataController.Instance;

    static DataController Hub => DataController.Instance;

    static bool AtTop => Season.CurrentBpLevel >= SSEventDataController.BP_MAX_LEVEL;

    protected override void OnCreate()
    {
        view.decorBtn.Clicked += OnClickDecor;
        view.quickDecorbtn.Clicked += OnClickQuickDecor;
        view.Tree.Clicked += OnClickChristmasTree;
    }

    protected override void OnEnable() => HandleData(false);

    /// <summary>The tab hidden mid-decoration (the pass closed, or the other tab chosen) takes its flights, waits
    /// and notice with it. What was spent stays spent and is owed its tier, so that tier is gained now, without
    /// the show; the canes of a quick decoration had not been spent yet. The tab opens again unlocked.</summary>
    protected override void OnDisable()
    {
        if (owedLevelUp)
        {
            owedLevelUp = false;
            var need = nextBpElementData.Exp;
            if (!AtTop && Season.CurrentBpExp >= need)
            {
                Season.CurrentBpExp -= need;
                Season.CurrentBpLevel += 1;
                Hub.SaveData(false);
            }
        }
        foreach (var token in candyPool)
            token.SetActive(false);
        view.dontHaveEnoughCandyNoti.SetActive(false);
        view.lockUI.SetActive(false);
        canDecor = true;
    }

    /// <summary>Refreshes the counter, the buttons and the bar. The argument is not used.</summary>
    public void HandleData(bool isDecor)
    {
        canDecor = true;
        ShowPoints();
        SetBtnDecorProgress();
        nextBpElementData = Season.GetBattlePassElementData(
            Math.Min(Season.CurrentBpLevel + 1, SSEventDataController.BP_MAX_LEVEL)
        );
        battlePassProgress.HandleData(Season.CurrentBpLevel, Season.CurrentBpExp, nextBpElementData.Exp, 1);
        battlePassPanelController.CheckNotification();
    }

    void ShowPoints() =>
        view.quickDecorCandyTxt.Text = "x" + Season.CurrentBpPoint.ToString(CultureInfo.InvariantCulture);

    public void SetBtnDecorProgress()
    {
        var points = Season.CurrentBpPoint;
        Colour(view.decorBtn, !AtTop && points >= DecorCost);
        Colour(view.quickDecorbtn, !AtTop && points >= 1, ButtonKind.Gold);
    }

    static void Colour(KitButton button, bool green, ButtonKind kind = ButtonKind.Go) =>
        button.Face.Colour = green ? KitButton.ColourOf(kind) : BattlePassDecorView.Gray;

    public void OnClickDecor()
    {
        if (AtTop || !canDecor)
            return;
        if (Season.CurrentBpPoint > DecorCost - 1)
        {
            view.lockUI.SetActive(true);
            Season.CurrentBpPoint -= DecorCost;
            Season.CurrentBpExp += DecorCost;
            owedLevelUp = true;
            SpawnCandy(DecorCost, view.decorBtn, 1, LevelUpOneLevel);
            SetBtnDecorProgress();
        }
        else
            NotiNoCandy();
        Hub.SaveData(false);
    }

    /// <summary>After a decoration's canes: the bar moves on, or one tier is gained and a surplus stays.</summary>
    public void LevelUpOneLevel()
    {
        owedLevelUp = false;
        var need = nextBpElementData.Exp;
        if (Season.CurrentBpExp < need)
        {
            AddCandy();
            return;
        }
        canDecor = false;
        battlePassProgress.HandleData(Season.CurrentBpLevel, need, need, 1);
        Season.CurrentBpExp -= need;
        Season.CurrentBpLevel += 1;
        // Saves, now that the tier and the experience left both stand.
        horseDecor.OnLevelUp();
        After(
            RefreshSeconds,
            () =>
            {
                HandleData(false);
                canDecor = true;
                view.lockUI.SetActive(false);
            }
        );
    }

    public void AddCandy()
    {
        battlePassProgress.HandleData(Season.CurrentBpLevel, Season.CurrentBpExp, nextBpElementData.Exp, 1);
        ShowPoints();
        After(
            RefreshSeconds,
            () =>
            {
                view.lockUI.SetActive(false);
                HandleData(false);
            }
        );
    }

    public void OnClickQuickDecor()
    {
        if (AtTop)
            return;
        var points = Season.CurrentBpPoint;
        if (points == 0)
        {
            NotiNoCandy();
            return;
        }
        var total = Season.CurrentBpExp + points;
        var level = Season.CurrentBpLevel;
        view.lockUI.SetActive(true);
        SetBtnDecorProgress();
        SpawnCandy(points, view.quickDecorbtn, 1, () => AfterQuickCandy(points, total, level));
    }

    void AfterQuickCandy(int points, int total, int level)
    {
        var need = Season.GetBattlePassElementData(Math.Min(level + 1, SSEventDataController.BP_MAX_LEVEL)).Exp;
        if (total < need)
        {
            Season.CurrentBpExp += points;
            Season.CurrentBpPoint = 0;
            Hub.SaveData(false);
            AddCandy();
            return;
        }
        var rest = total - need;
        if (rest < Season.GetBattlePassElementData(Math.Min(level + 1, 29) + 1).Exp)
        {
            Season.CurrentBpExp += points;
            Season.CurrentBpPoint = 0;
            LevelUpOneLevel();
            return;
        }
        StartRoutine(ManyLevels());
    }

    /// <summary>Experience and canes pooled, spent tier by tier; what is left becomes the experience toward the
    /// next tier. The save is written once, when the routine ends.</summary>
    IEnumerable<Wait> ManyLevels()
    {
        yield return Wait.NextFrame;
        var total = Season.CurrentBpExp + Season.CurrentBpPoint;
        Season.CurrentBpExp = 0;
        Season.CurrentBpPoint = total;
        var next = Season.GetBattlePassElementData(Season.CurrentBpLevel + 1);
        const float speed = 0.7f;
        while (true)
        {
            if (total <= 0 || Season.CurrentBpLevel > SSEventDataController.BP_MAX_LEVEL)
                break;
            if (total < next.Exp)
            {
                Season.CurrentBpExp = total;
                total = 0;
                Season.CurrentBpPoint = 0;
                battlePassProgress.HandleData(Season.CurrentBpLevel, Season.CurrentBpExp, next.Exp, 1);
            }
            else
            {
                battlePassProgress.HandleData(Season.CurrentBpLevel, next.Exp, next.Exp, speed);
                total -= next.Exp;
                Season.CurrentBpPoint = total;
                if (Season.CurrentBpLevel + 1 > SSEventDataController.BP_MAX_LEVEL)
                    break;
                Season.CurrentBpLevel += 1;
                horseDecor.OnLevelUp();
                next = Season.GetBattlePassElementData(Season.CurrentBpLevel + 1);
            }
            yield return Wait.Real(StepSeconds);
        }
        Hub.SaveData(false);
        view.lockUI.SetActive(false);
        HandleData(false);
    }

    public void NotiNoCandy()
    {
        if (view.dontHaveEnoughCandyNoti.ActiveSelf)
            return;
        view.dontHaveEnoughCandyNoti.SetActive(true);
        view.dontHaveEnoughCandyNoti.Get<Animator>()?.Play(Moves.Appear);
        App.Audio.Play(Sounds.Refuse);
        notice?.Stop();
        notice = StartRoutine(HideNotice());
    }

    IEnumerable<Wait> HideNotice()
    {
        yield return Wait.Scaled(NoticeSeconds);
        view.dontHaveEnoughCandyNoti.SetActive(false);
    }

    public void SpawnCandy(int count, Widget from, float speed, Action callBack) =>
        StartRoutine(IESpawnCandy(count, from, speed, callBack));

    /// <summary>Candy canes fly from the button to the counter, at most ten, a tenth of a second apart; the
    /// callback runs a moment after the last has left.</summary>
    public IEnumerable<Wait> IESpawnCandy(int num, Widget from, float speed, Action callBack)
    {
        num = Math.Min(num, MaxTokens);
        var target = view.candyIconTrans;
        for (var i = 0; i < num; i++)
        {
            var token = candyPool.FirstOrDefault(candy => !candy.ActiveSelf) ?? MakeToken();
            token.SetActive(true);
            token.Position = from.Position;
            (token.Get<BezierFollow>() ?? token.AddComponent(new BezierFollow())).Init1Curve(
                token.Position,
                target.Icon.Position,
                speed * 1.5f,
                () =>
                {
                    App.Audio.Play(Sounds.Tick);
                    target.ScaleTo(1.1f, 0.1f).Then(() => target.ScaleTo(1, 0.1f));
                    token.SetActive(false);
                }
            );
            yield return Wait.Scaled(0.1f / speed);
        }
        yield return Wait.Scaled(num * 0.1f);
        callBack();
    }

    Image MakeToken()
    {
        var token = view.candyPoolTrans.Add(View.Picture(SeasonArt.Candy, 84, "CandyToken"));
        token.BlocksPointer = false;
        candyPool.Add(token);
        return token;
    }

    /// <summary>A flight's follower says its piece has landed.</summary>
    public void FollowAnimCallBack(int index) => horseDecor.CallBack(index);

    public void OnClickChristmasTree()
    {
        var pick = lastRand;
        while (pick == lastRand)
            pick = App.Looks.Range(0, Greetings.Length);
        lastRand = pick;
        tooltipController.Show(view.Tree, App.Texts.Get("seasonPass_tree_" + pick, Greetings[pick]));
    }
}
