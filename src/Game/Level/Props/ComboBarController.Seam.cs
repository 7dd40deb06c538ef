namespace PepperLagoon.Game;

/// <summary>Stand-in for the combo bar of the top bar until it lands: it counts links and shows nothing.</summary>
public sealed class ComboBarController : Component
{
    /// <summary>While set the combo does not run out.</summary>
    public bool isTut;

    public int Combo { get; set; }

    public void SpawnComboEffect(Vector3 position, int combo) { }
}
