namespace PepperLagoon.Game;

/// <summary>
/// The rules of the food market's panel: the current stall first, then the ones still to come; taking a stall
/// moves the row on once the reward dialog has closed, and is saved at once. The taken stall fades, the others
/// walk one place along the street (round the bend by its corner) and the faded one comes back at the end.
/// </summary>
public sealed class FoodMarketPanel : LadderPanel
{
    const float FadeSeconds = 0.1f,
        SlideSeconds = 0.5f;

    public FoodMarketPanelView view = null!;
    public FoodMarketController foodMarketController = null!;
    public List<FoodMarketElement> foodMarketElements = [];
    public int currentId;
    readonly LadderClaim claim = new(() => DataController.Instance.gameData.foodMarketData.currentID++);

    protected override LadderDialog Dialog => view;
    protected override double EndTime => foodMarketController.EndTime;

    static FoodMarketData Data => DataController.Instance.gameData.foodMarketData;
    FoodMarketConfig Config => foodMarketController.foodMarketConfig!;

    public static FoodMarketPanel Open(FoodMarketController controller, Widget parent, Action? closed)
    {
        var view = new FoodMarketPanelView();
        var rules = Open(view, new FoodMarketPanel { view = view, foodMarketController = controller }, parent, closed);
        rules.InitViewPort();
        rules.StartCountdown();
        return rules;
    }

    protected override void OnCreate()
    {
        foreach (var stall in view.StallViews)
            foodMarketElements.Add(stall.AddComponent(new FoodMarketElement { view = stall }));
    }

    public void InitViewPort()
    {
        currentId = Data.currentID;
        if (currentId >= FoodMarketConfig.Nodes)
        {
            foodMarketController.ChecUnlockFoodMarket();
            Close();
            return;
        }
        for (var i = 0; i < foodMarketElements.Count; i++)
        {
            var element = foodMarketElements[i];
            element.view.Anchor(new Vector2(0.5f), FoodMarketPanelView.PlaceOf(i));
            var node = currentId + i;
            element.view.SetActive(node < FoodMarketConfig.Nodes);
            if (node < FoodMarketConfig.Nodes)
                element.Init(Config.foodMarketNodes[node], OnClaimComplete, () => claim.Taking());
        }
    }

    public void OnClaimComplete()
    {
        if (!claim.Advance() || !IsAlive)
            return;
        var places = foodMarketElements.Select(element => element.view.AnchoredPosition).ToList();
        view.LockUI.SetActive(true);
        var first = foodMarketElements[0].view;
        App.Tweens.Value(first, 1, 0, FadeSeconds, alpha => first.Alpha = alpha);
        App.Audio.Play(Sounds.Whoosh);
        for (var k = 1; k < foodMarketElements.Count; k++)
        {
            var stall = foodMarketElements[k].view;
            var (from, to) = (stall.AnchoredPosition, places[k - 1]);
            if (k == 3)
                StartRoutine(RoundTheBend(stall, from, to));
            else
                Slide(stall, from, to, SlideSeconds);
        }
        StartRoutine(AfterSlide(places[^1]));
    }

    protected override void OnDestroy() => claim.Advance();

    protected override void OnQuit() => claim.Advance();

    void Slide(Widget stall, Vector2 from, Vector2 to, float seconds) =>
        App.Tweens.Value(stall, 0, 1, seconds, t => stall.AnchoredPosition = Vector2.Lerp(from, to, t));

    /// <summary>The stall at the bend goes up the street's corner first, then along.</summary>
    IEnumerable<Wait> RoundTheBend(Widget stall, Vector2 from, Vector2 to)
    {
        var corner = new Vector2(from.X, to.Y);
        Slide(stall, from, corner, SlideSeconds / 2);
        yield return Wait.Scaled(SlideSeconds / 2);
        Slide(stall, corner, to, SlideSeconds / 2);
    }

    IEnumerable<Wait> AfterSlide(Vector2 last)
    {
        yield return Wait.Scaled(SlideSeconds);
        var first = foodMarketElements[0];
        foodMarketElements.RemoveAt(0);
        foodMarketElements.Add(first);
        first.view.SetAsLastSibling();
        first.view.AnchoredPosition = last;
        first.view.Alpha = 1;
        InitViewPort();
        view.LockUI.SetActive(false);
    }
}
