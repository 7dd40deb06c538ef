namespace PepperLagoon.Game;

/// <summary>Stand-in for the level controller until it lands: it keeps the lists of burned and thrown dishes.</summary>
public class GameController : Component
{
    public static GameController? Instance => Application.Current?.Instance<GameController>();

    public bool isPlaying = true;
    public List<int> burnedFoods = [];
    public List<int> throwFoods = [];

    public bool IsPlaying => isPlaying;

    protected override void OnCreate() => App.SetInstance(this);

    protected override void OnDestroy()
    {
        if (App.Instance<GameController>() == this)
            App.SetInstance<GameController>(null);
    }

    public void OnFoodBurned(int foodId) => burnedFoods.Add(foodId);

    public void OnPlayerThrowFood(int id) => throwFoods.Add(id);
}
