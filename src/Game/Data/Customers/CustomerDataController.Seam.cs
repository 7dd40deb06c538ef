namespace PepperLagoon.Game;

/// <summary>Stand-in for the special customers' data: none are configured yet.</summary>
public sealed class CustomerDataController : PersistentSingleton<CustomerDataController>
{
    public IEnumerable<Wait> InitCoroutine()
    {
        yield break;
    }
}
