namespace PepperLagoon.Game;

/// <summary>Stand-in for the pizza event's dish hint until it lands: nothing to show.</summary>
public sealed class EventPizzaTutorialController : FoodTutorialPanel
{
    public override void Spawn(Vector3 maskPos) { }

    protected override void OnClick() { }
}
