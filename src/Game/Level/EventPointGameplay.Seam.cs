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

    public void OnCustomerServed(Vector3 position) { }

    public void OnEarnGold(Vector3 position) { }

    public void OnCombo(Vector3 position) { }

    public void OnFoodServed(Vector3 position) { }

    public void OnGameWin() { }

    public void OnGameEnd(bool isWin) { }
}
