namespace PepperLagoon.Game;

/// <summary>Stand-in for the profile catalogue: there are no avatars or frames to load yet.</summary>
public sealed class PlayerProfileController : PersistentSingleton<PlayerProfileController>
{
    public IEnumerable<Wait> InitCoroutine()
    {
        App.Log.Info("[PlayerProfile] Init done");
        yield break;
    }
}
