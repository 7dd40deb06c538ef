namespace PepperLagoon.Game;

/// <summary>Stand-in for the level's customer spawner until it lands: no customer comes, so no dish finds a taker.</summary>
public sealed class CustomerFactory : Singleton<CustomerFactory>
{
    public bool CheckFood(int foodId) => false;

    public void ServeFood(Food food) { }
}
