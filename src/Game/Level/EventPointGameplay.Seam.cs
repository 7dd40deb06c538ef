namespace PepperLagoon.Game;

/// <summary>Stand-in for the live-event points earned in a level until they land: no event runs in a level, so
/// nothing is earned or shown.</summary>
public sealed class EventPointGameplay : Component
{
    public bool IsInLBEvent => false;
    public bool IsInWCEvent => false;
    public bool IsInLBSSEvent => false;
    public int WCPoint;
    public int RDPoint;

    public int GetLBPoint() => 0;

    /// <summary>Whether a customer just seated carries a World Cuisine point: never while no event runs.</summary>
    public bool HasWCFood() => false;

    public void AddLBPoint() { }

    public void AddWCPoint() { }

    /// <summary>Dice tokens picked up in the level, credited at home after a win.</summary>
    public void AddRDPoint(int amount) => RDPoint += amount;

    /// <summary>Where a picked-up dice token flies: the top of the kitchen, where the bar's counters are.</summary>
    public Vector3 RDPointOnTopbarPos => new(0, 4.6f, -1);

    public void OnCustomerServed(Vector3 position) { }

    public void OnEarnGold(Vector3 position) { }

    public void OnCombo(Vector3 position) { }

    public void OnFoodServed(Vector3 position) { }

    public void OnGameWin() => LevelDataController.Instance.RDPoint = RDPoint;

    public void OnGameEnd(bool isWin) { }
}
