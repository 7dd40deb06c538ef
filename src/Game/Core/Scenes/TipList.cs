namespace PepperLagoon.Game;

/// <summary>The tips of the loading screen, as text keys, one list per kind of player.</summary>
public sealed class TipList
{
    public List<string> NewUser = [];
    public List<string> CasualUser = [];
    public List<string> PaidUser = [];
}
