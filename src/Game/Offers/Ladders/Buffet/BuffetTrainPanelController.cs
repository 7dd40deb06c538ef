namespace PepperLagoon.Game;

/// <summary>
/// The rules of the buffet train's panel. The train pulls in from the right and stops so that the current step
/// is in view: at its first three places for steps 0 to 2, then always at the third, the wagons behind it showing
/// the two steps taken before the current one. Taking a step grants its goods and moves the ladder on at once:
/// the train rolls on while it has room, after that the wagons slide one place forward and the first goes to the
/// back. After the twentieth step the ladder starts again from the first.
/// </summary>
public sealed class BuffetTrainPanelController : LadderPanel
{
    /// <summary>The train's x for the shown step 0, 1, and 2 or more; where it pulls in from and leaves to.</summary>
    public static readonly IReadOnlyList<float> trainPos =
    [
        20,
        20 - BuffetTrainPanelView.WagonStep,
        20 - 2 * BuffetTrainPanelView.WagonStep,
    ];

    const float ArriveX = 1500,
        LeaveX = -2400;
    const float MoveSeconds = 0.5f,
        RestartSeconds = 0.2f,
        SlideSeconds = 0.5f;

    public BuffetTrainPanelView view = null!;
    public BuffetTrainController controller = null!;
    public List<BuffetTrainElement> buffetTrainElements = [];
    public int currentId;

    protected override LadderDialog Dialog => view;
    protected override double EndTime => controller.EndTime;

    static BuffetTrainData Data => DataController.Instance.gameData.buffetTrainData;
    BuffetTrainDataConfig Config => controller.config!;

    public static BuffetTrainPanelController Open(BuffetTrainController controller, Widget parent, Action? closed)
    {
        var view = new BuffetTrainPanelView(controller.GetIndexPanelPrefab());
        var rules = Open(view, new BuffetTrainPanelController { view = view, controller = controller }, parent, closed);
        rules.Init();
        return rules;
    }

    protected override void OnCreate()
    {
        foreach (var wagon in view.WagonViews)
            buffetTrainElements.Add(wagon.AddComponent(new BuffetTrainElement { view = wagon }));
    }

    void Init()
    {
        view.Train.AnchoredPosition = new Vector2(ArriveX, view.Train.AnchoredPosition.Y);
        currentId = Data.currentID;
        DoTrainMove(MoveSeconds);
        App.Audio.Play(Sounds.Whoosh);
        StartCountdown();
        InitTrain();
    }

    public void DoTrainMove(float seconds) => MoveTrain(trainPos[Math.Min(currentId, trainPos.Count - 1)], seconds);

    void MoveTrain(float x, float seconds)
    {
        var train = view.Train;
        train.KillTweens();
        var from = train.AnchoredPosition;
        App.Tweens.Value(train, from.X, x, seconds, value => train.AnchoredPosition = new Vector2(value, from.Y))
            .Ease(Ease.OutQuad);
    }

    /// <summary>Lays the wagons along the train: from step 0 until the train has run out of room, then from two
    /// steps before the current one.</summary>
    public void InitTrain()
    {
        var c = Data.currentID;
        for (var i = 0; i < buffetTrainElements.Count; i++)
        {
            var element = buffetTrainElements[i];
            element.view.Anchor(Vector2.Zero, new Vector2(BuffetTrainPanelView.PlaceOf(i), 0));
            var step = c < 3 ? i : c - 2 + i;
            if (step >= BuffetTrainDataConfig.Steps)
            {
                element.view.SetActive(false);
                continue;
            }
            element.view.SetActive(true);
            var entry = Config.buffetTrainElementConfig[step];
            element.Init(step, entry.rewardIDs, entry.rewardAmounts, entry.saleTag, OnClaimComplete);
        }
    }

    public void OnClaimComplete()
    {
        var places = buffetTrainElements.Select(element => element.view.AnchoredPosition).ToList();
        view.LockUI.SetActive(true);
        var data = Data;
        data.currentID++;
        if (data.currentID >= BuffetTrainDataConfig.Steps)
        {
            data.currentID = 0;
            currentId = 0;
            DoTrainMove(RestartSeconds);
            StartRoutine(AfterMove(slid: false));
            return;
        }
        currentId = data.currentID;
        if (data.currentID < 3)
        {
            DoTrainMove(MoveSeconds);
            StartRoutine(AfterMove(slid: false));
            return;
        }
        for (var k = 1; k < buffetTrainElements.Count; k++)
        {
            var wagon = buffetTrainElements[k].view;
            var (from, to) = (wagon.AnchoredPosition, places[k - 1]);
            App.Tweens.Value(wagon, from.X, to.X, SlideSeconds, x => wagon.AnchoredPosition = new Vector2(x, from.Y));
        }
        App.Audio.Play(Sounds.Whoosh);
        StartRoutine(AfterMove(slid: true));
    }

    IEnumerable<Wait> AfterMove(bool slid)
    {
        yield return Wait.Scaled(SlideSeconds);
        if (slid)
        {
            var first = buffetTrainElements[0];
            buffetTrainElements.RemoveAt(0);
            buffetTrainElements.Add(first);
            first.view.SetAsLastSibling();
        }
        InitTrain();
        view.LockUI.SetActive(false);
    }

    /// <summary>The train leaves to the left as the panel closes, whether by its button or its countdown.</summary>
    protected override void OnClosing()
    {
        App.Audio.Play(Sounds.Whoosh);
        MoveTrain(LeaveX, RestartSeconds);
    }
}
