namespace PepperLagoon.Game;

/// <summary>Stand-in for the level's customer spawner until it lands: no customer comes, so nothing is ordered and
/// no dish finds a taker.</summary>
public sealed class CustomerFactory : Singleton<CustomerFactory>
{
    /// <summary>A wave is being spawned.</summary>
    public bool isWorking;

    /// <summary>Set on event-restaurant levels.</summary>
    public bool isEvent;

    public void SpawnWave() { }

    public void SpawnAdditionWave(int numberOfCustomer) { }

    public void StopSpawn() { }

    public void OnUseSeconChance() { }

    public bool CheckFood(int foodId) => false;

    public void ServeFood(Food food) { }
}
