using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of the leaderboard panel: the list of the running championship with the player's row kept in
/// view, the rank-up flight from the rank last shown to the new one, the countdown to the week's end, and the
/// loading state until the backend's list arrives.
/// </summary>
public sealed class LeaderboardPanelController : Component
{
    const float Riding = 0.88f;

    public LeaderboardPanelView view = null!;
    public Widget overlay = null!;
    HomePanel panel = null!;
    LBThemeController themes = null!;
    Action? callBack;
    readonly List<LeaderboardElementData> rows = [];
    LeaderboardElementController keepUp = null!,
        keepDown = null!,
        flying = null!;
    double tick = double.NegativeInfinity;

    /// <summary>The rank being shown.</summary>
    public int top;

    /// <summary>The height the flying row goes to.</summary>
    public float topPos;

    /// <summary>0 nothing moves, 1 the player's row is in the air, 2 it has landed.</summary>
    public int ChangeTopIndex;

    /// <summary>The player's rank in the list, from 1; -1 when not in it.</summary>
    public int MyCell = -1;

    public bool keepCell = true;

    public IReadOnlyList<LeaderboardElementData> Rows => rows;

    /// <summary>Where the rank-up flight goes and how long it takes, once it has begun.</summary>
    public (int From, int To, float Seconds)? Flight { get; private set; }

    static APIController? Backend => APIController.Instance;

    /// <summary>The season's board rather than the championship: its rows, end, saved rank and look.</summary>
    public bool isSeason;

    bool Loaded => Backend is { } backend && (isSeason ? backend.IsLoadedSSEventLBData : backend.IsLoadedLBData);

    LeaderboardData? Board => isSeason ? Backend?.SSEventLeaderboardRunningData : Backend?.LeaderboardRunningData;

    int SavedTop
    {
        get =>
            isSeason
                ? DataController.Instance.SSEventGameData.LeaderboardData.LBTop
                : DataController.Instance.EventSystemData.LBTop;
        set
        {
            if (isSeason)
                DataController.Instance.SSEventGameData.LeaderboardData.LBTop = value;
            else
                DataController.Instance.EventSystemData.LBTop = value;
        }
    }

    /// <summary>Heights of the flying row over the list's middle for rank 1, rank 2, a middle rank, the
    /// second-to-last and the last: the middles of the five rows in view.</summary>
    public static readonly float[] arrPosUpTop =
    [
        .. Enumerable.Range(0, 5).Select(k => (2 - k) * LeaderboardPanelView.Pitch),
    ];

    public static LeaderboardPanelController Open(
        Widget overlay,
        LeaderboardData? data,
        Action? callBack = null,
        bool season = false
    )
    {
        var view = new LeaderboardPanelView();
        var rules = view.AddComponent(
            new LeaderboardPanelController
            {
                view = view,
                overlay = overlay,
                isSeason = season,
            }
        );
        rules.panel = HomePanel.Open(
            view,
            overlay,
            UIType.EventDetailPanel,
            () =>
            {
                rules.StopTiming();
                rules.callBack?.Invoke();
            }
        );
        rules.StartTiming();
        rules.Init(data, callBack);
        return rules;
    }

    bool timing;

    /// <summary>The season's board times each visit once, from its opening to its closing, however often its
    /// rows arrive in between.</summary>
    void StartTiming()
    {
        if (!isSeason || timing)
            return;
        timing = true;
        TimeCounterOnPanelForTracking.StartTimeHolidayContest();
    }

    void StopTiming()
    {
        if (!timing)
            return;
        timing = false;
        TimeCounterOnPanelForTracking.StopTimeHolidayContest();
    }

    // Gone with the home screen while open: the visit ends there.
    protected override void OnDestroy() => StopTiming();

    protected override void OnCreate()
    {
        themes = view.AddComponent(new LBThemeController { goLBThemes = [.. view.Themes] });
        if (isSeason)
            SeasonBoardLook.Dress(themes);
        view.RowMade = row =>
            row.AddComponent(
                new LeaderboardElementController
                {
                    view = row,
                    isListCell = true,
                    panel = this,
                }
            );
        view.BindRow = (row, index) =>
        {
            if (index < rows.Count)
                row.Get<LeaderboardElementController>()!.Init(rows[index]);
        };
        keepUp = view.KeepCellUp.AddComponent(
            new LeaderboardElementController { view = view.KeepCellUp, panel = this }
        );
        keepDown = view.KeepCellDown.AddComponent(
            new LeaderboardElementController { view = view.KeepCellDown, panel = this }
        );
        flying = view.ChangeTop.AddComponent(new LeaderboardElementController { view = view.ChangeTop, panel = this });
        view.Info.Clicked += () => OnClickInfo(!view.InfoPanel.ActiveSelf);
        view.Play.Clicked += OnClickPlay;
        view.Cheat.SetActive(DataController.Instance.IsTester);
        view.Cheat.Clicked += () => OnCheat(100);
    }

    /// <summary>Shows the record, or the loading state until the backend's list arrives.</summary>
    public void Init(LeaderboardData? llb, Action? callBack)
    {
        if (llb is null)
        {
            view.Loading.SetActive(true);
            StartRoutine(Loading());
            return;
        }
        this.callBack = callBack;
        view.Loading.SetActive(false);
        var built = new List<LeaderboardElementData>();
        for (var i = 0; i < llb.userDatas.Count; i++)
        {
            var row = llb.userDatas[i];
            var data = new LeaderboardElementData
            {
                rank = i + 1,
                username = row.username,
                avatar = row.avatar,
                score = row.score,
                reward = LeaderboardElementData.ParseReward(row.reward),
            };
            App.Log.Info($"LLSS {row.reward}");
            built.Add(data);
        }
        UpdateData(built);

        top = llb.top;
        var old = SavedTop;
        var count = rows.Count;
        ChangeTopIndex = old != top && old > 0 ? 1 : 0;
        view.Block.SetActive(ChangeTopIndex == 1);
        MyCell = top >= 1 && top <= count ? top : -1;
        var own = new LeaderboardElementData
        {
            rank = top,
            username = llb.username,
            avatar = llb.avatar,
            score = llb.score,
            reward = LeaderboardElementData.ParseReward(llb.reward),
        };
        keepUp.Init(own);
        keepDown.Init(own);
        if (ChangeTopIndex == 0)
        {
            SelectCell(Anchor(top, count), 0);
            if (old != top)
                SaveTop();
        }
        else
        {
            flying.Init(
                new LeaderboardElementData
                {
                    rank = old,
                    username = own.username,
                    avatar = own.avatar,
                    score = own.score,
                    reward = own.reward,
                }
            );
            view.ChangeTop.AnchoredPosition = new Vector2(0, GetTopPos(old, count));
            view.ChangeTop.LocalScale = new Vector3(Riding, Riding, 1);
            view.ChangeTop.SetActive(true);
            topPos = GetTopPos(top, count);
            var from = Anchor(old, count);
            var to = Anchor(top, count);
            SelectCell(from, 0);
            var seconds = Math.Abs(from - to) * 0.1f + 0.5f;
            Flight = (from, to, seconds);
            StartRoutine(RankUp(to, seconds));
        }
        themes.Show(isSeason ? null : DataController.Instance.EventSystemData.LBScoreType);
    }

    /// <summary>The row to scroll to the top of the view so that a rank shows among the five: two above it, or the
    /// last five at the end of the list; never before the first row.</summary>
    public static int Anchor(int rank, int count) => Math.Max(0, count - 3 < rank ? count - 5 : rank - 3);

    /// <summary>Where the flying row stands for a rank: the first, second, middle, second-to-last or last slot.</summary>
    public static float GetTopPos(int rank, int count) =>
        arrPosUpTop[
            rank == 1 ? 0
            : rank == 2 ? 1
            : rank == count - 1 ? 3
            : rank == count ? 4
            : 2
        ];

    public void UpdateData(List<LeaderboardElementData> items)
    {
        rows.Clear();
        rows.AddRange(items);
        view.List.Count = rows.Count;
        view.List.Refresh();
    }

    /// <summary>Scrolls the list so that the row is at the top of the view, with an out-cubic ease; nothing for a
    /// row outside the list.</summary>
    public void SelectCell(int index, float seconds)
    {
        if (index < 0 || index >= rows.Count)
            return;
        view.List.ScrollToIndex(index, seconds, align: 0);
    }

    /// <summary>The list's scroll position in rows.</summary>
    public float ScrollRows => view.List.Offset.Y / LeaderboardPanelView.Pitch;

    IEnumerable<Wait> RankUp(int target, float seconds)
    {
        yield return Wait.Scaled(0.3);
        view.ChangeTop.ScaleTo(1, 0.3f);
        SelectCell(target, seconds);
        App.Audio.Play(Sounds.Scroll);
        var from = view.ChangeTop.AnchoredPosition.Y;
        App.Tweens.Value(
                view.ChangeTop,
                from,
                topPos,
                seconds,
                y => view.ChangeTop.AnchoredPosition = new Vector2(0, y)
            )
            .Ease(Ease.OutCubic)
            .OnComplete(Landed);
        yield return Wait.Scaled(seconds + 0.45);
        App.Audio.Play(Sounds.RankChange);
    }

    void Landed()
    {
        ChangeTopIndex = 2;
        UpdateData([.. rows]);
        view.ChangeTop.ScaleTo(Riding, 0.3f)
            .Delay(0.15f)
            .OnComplete(() =>
            {
                ChangeTopIndex = 0;
                view.ChangeTop.SetActive(false);
                SaveTop();
                view.Block.SetActive(false);
            });
    }

    void SaveTop()
    {
        SavedTop = top;
        DataController.Instance.SaveData(false);
    }

    IEnumerable<Wait> Loading()
    {
        yield return Wait.Scaled(1);
        while (!Loaded)
            yield return Wait.NextFrame;
        yield return Wait.Scaled(0.2);
        if (Loaded && Board is { } board)
            Init(board, null);
    }

    protected override void OnUpdate()
    {
        KeepCell();
        if (Clock.Time - tick < 1)
            return;
        tick = Clock.Time;
        if (Backend is not { } backend)
            return;
        var left = Math.Truncate(
            DataController.ConvertToUnixTime(isSeason ? backend.LBSSEventEndTime : backend.LBEndTime)
                - DataController.ConvertToUnixTime(App.Time.UtcNow)
                - backend.DiffTime
        );
        if (left >= 0)
            view.CountDown.Counter.ShowTextTime(left);
    }

    /// <summary>Pins the player's row to the top edge when it has scrolled out above, to the bottom when below.</summary>
    void KeepCell()
    {
        if (!keepCell || MyCell == -1)
        {
            view.KeepCellUp.SetActive(false);
            view.KeepCellDown.SetActive(false);
            return;
        }
        var p = ScrollRows;
        var below = MyCell - LeaderboardPanelView.VisibleRows > p;
        var above = !below && MyCell - 1 < p;
        view.KeepCellDown.SetActive(below);
        view.KeepCellUp.SetActive(above);
    }

    public void OnClickInfo(bool active) => view.InfoPanel.SetActive(active);

    /// <summary>The tester's points, posted as a won level's would be.</summary>
    public void OnCheat(int score)
    {
        if (isSeason)
            Backend?.PostSSEventScore(score);
        else
            Backend?.PostScore(score);
    }

    public void OnClickPlay()
    {
        callBack = null;
        panel.Act(() => MainMenuController.Instance?.OpenLastestRestaurant());
    }

    public void OnClose() => panel.Close();
}
