namespace PepperLagoon.Game;

/// <summary>
/// The level's flying rewards: coins, hearts, dish pictures and event points, each kind pooled. A reward counts
/// only when its prop lands on the top bar, so what the counters show is what the player saw arrive.
/// </summary>
public sealed class PropFactory : SceneInstance<PropFactory>
{
    public const string ObjectScale = "ObjectScale";

    public Func<Node> coinTemplate = PropTemplates.Coin;
    public Func<Node> heartTemplate = PropTemplates.Heart;
    public Func<Node> dishTemplate = PropTemplates.Dish;
    public Func<Node> LBPointProp = PropTemplates.LeaderboardPoint;
    public Func<Node> WCPointProp = PropTemplates.WorldCuisinePoint;
    public Animator? objectiveAnim;
    public Animator? LBBtnAnim;
    public Animator? WCBtnAnim;
    public readonly List<CoinPropController> coinsPool = [];
    public readonly List<HeartPropController> heartsPool = [];
    public readonly List<DishPropController> dishesPool = [];
    public readonly List<LBPointPropController> LBPointPool = [];
    public readonly List<WCPointPropController> WCPointPool = [];
    public Node? tfLBBtn;
    public Node? tfWCBtn;
    public GameController? gameController;

    protected override void OnStart()
    {
        gameController = App.Find<GameController>();
        if (App.Find<ToppanelController>() is { } topBar)
        {
            objectiveAnim = topBar.objectiveIcon?.Get<Animator>();
            LBBtnAnim = tfLBBtn?.Get<Animator>();
            WCBtnAnim = tfWCBtn?.Get<Animator>();
        }
    }

    /// <summary>A coin carrying gold; with no target it drops where it was earned.</summary>
    public void SpawnCoin(int value, Vector3 position, Node? target, bool isDoubleCoin) =>
        Take(coinsPool, coinTemplate).Init(value, position, Target(target), isDoubleCoin);

    public void SpawnHeart(int value, Vector3 position, Node? target) =>
        Take(heartsPool, heartTemplate).Init(value, position, Target(target));

    public void SpawnDish(int foodId, Vector3 position, Node? target, CustomerController? customer) =>
        Take(dishesPool, dishTemplate).Init(foodId, position, Target(target));

    /// <summary>A leaderboard point, only while the level counts for a leaderboard.</summary>
    public void SpawnLBPoint(Vector3 position)
    {
        if (gameController?.EventPointGameplay is { IsInLBEvent: true })
            Take(LBPointPool, LBPointProp).Init(position, Target(tfLBBtn));
    }

    public void SpawnWCPoint(Vector3 position) => Take(WCPointPool, WCPointProp).Init(position, Target(tfWCBtn));

    public void DisposeCoin(CoinPropController prop) => coinsPool.Add(prop);

    public void DisposeHeart(HeartPropController prop) => heartsPool.Add(prop);

    public void DisposeDish(DishPropController prop) => dishesPool.Add(prop);

    public void DisposeLBPoint(LBPointPropController prop) => LBPointPool.Add(prop);

    public void DisposeWCPoint(WCPointPropController prop) => WCPointPool.Add(prop);

    public void CompletedObjectiveScale()
    {
        if (objectiveAnim is { } anim && anim.HasState(ObjectScale))
            anim.Play(ObjectScale);
    }

    public void CompleteLBPoint()
    {
        if (LBBtnAnim is { } anim && anim.HasState(ObjectScale))
            anim.Play(ObjectScale);
        gameController?.EventPointGameplay?.AddLBPoint();
    }

    public void CompleteWCPoint()
    {
        if (WCBtnAnim is { } anim && anim.HasState(ObjectScale))
            anim.Play(ObjectScale);
        gameController?.EventPointGameplay?.AddWCPoint();
    }

    /// <summary>Where a prop lands: just in front of its target, which may be an icon of the overlay.</summary>
    static Vector3? Target(Node? target) =>
        target is { IsAlive: true } ? WorldPlace.Of(target) - new Vector3(0, 0, 1) : null;

    // The last one returned goes out first.
    T Take<T>(List<T> pool, Func<Node> template)
        where T : Component
    {
        while (pool.Count > 0)
        {
            var prop = pool[^1];
            pool.RemoveAt(pool.Count - 1);
            if (prop.IsAlive)
                return prop;
        }
        var node = Node.Scene!.Add(template());
        return node.Get<T>() ?? throw new InvalidOperationException($"The prop template lacks a {typeof(T).Name}.");
    }
}
