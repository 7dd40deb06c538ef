namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for the level controller until the level loop lands: the counters that customers, props and the combo
/// bar report to, without a loop, a limit or a result.
/// </summary>
public class GameController : Component
{
    public LevelData levelData = new();
    public bool isEvent;
    public bool waiting;
    public bool isPlaying = true;
    public int totalGold;
    public int comboGold;
    public int totalHeart;
    public int totalServerCustomer;
    public int totalUnservedCustomer;
    public int totalCustomerVisited;
    public readonly List<int> servedFoods = [];

    public static GameController? Instance => Application.Current?.Find<GameController>();

    public bool IsPlaying => isPlaying;

    public EventPointGameplay? EventPointGameplay => App.Find<EventPointGameplay>();

    public bool Waiting() => waiting;

    public void OnCustomerServed(bool isSuccess, Vector3 position) => totalServerCustomer++;

    public void OnCustomerUnserved() => totalUnservedCustomer++;

    public void OnCustomerLeave() => totalCustomerVisited++;

    public void OnCustomerGiveHeart() => totalHeart++;

    public void IncreaseGold(int value, bool isCombo, Vector3 position)
    {
        totalGold += value;
        if (isCombo)
            comboGold += value;
    }

    public void OnFoodServed(int foodId, Vector3 position, CustomerController? customer) => servedFoods.Add(foodId);

    /// <summary>One more link of the combo, shown over the customer's first order slot.</summary>
    public void DoCombo(CustomerController customer)
    {
        if (App.Find<ComboBarController>() is not { } bar)
            return;
        bar.Combo += 1;
        var slot = customer.currentSeat?.productsPos[0].Position ?? customer.Node.Position;
        bar.SpawnComboEffect(slot + new Vector3(0, 0.2f, -0.1f), bar.Combo);
    }
}
