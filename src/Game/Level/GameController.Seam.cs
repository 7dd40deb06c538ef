namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for the level controller until it lands: it keeps the continue and pause flags the booster panels
/// touch, and takes continues without a level to apply them to.
/// </summary>
public class GameController : Component
{
    public static GameController? Instance => Application.Current?.Instance<GameController>();

    public EndGameItemPanel? itemPanel;
    public bool waiting;
    public bool isShowAds;
    public int itemUsed;
    public List<int> activeItems = [];

    public bool IsShowAds
    {
        get => isShowAds;
        set => isShowAds = value;
    }

    public bool Waiting() => waiting;

    protected override void OnCreate() => App.SetInstance(this);

    protected override void OnDestroy()
    {
        if (App.Instance<GameController>() == this)
            App.SetInstance<GameController>(null);
    }

    public void OnClickAddSeconds(int seconds) => Continued();

    public void OnClickAddCustomer(int customers) => Continued();

    public void OnClickSecondChance() => Continued();

    public virtual void OnPlayerCancelItemPanel() => waiting = false;

    void Continued()
    {
        waiting = false;
        itemUsed++;
    }
}
