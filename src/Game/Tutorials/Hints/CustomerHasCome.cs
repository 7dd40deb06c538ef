namespace PepperLagoon.Game;

/// <summary>
/// The first customer of the first ordinary level, right after the hint to cook ahead: a light pointer on what
/// they order. It stops nothing: the first press takes it away, and it goes by itself once that customer is served
/// or gone.
/// </summary>
public sealed class CustomerHasCome : HintPanel
{
    public const string TextKey = "tut_customer_come";

    public CustomerController? customer;

    public CustomerHasCome() => popUpClip = null;

    public static CustomerHasCome Spawn(Vector3 orderAt, CustomerController? customer)
    {
        var panel = new CustomerHasCome { customer = customer };
        panel.Open();
        panel.Layer.Passive = true;
        panel.Layer.PointAtWorld(orderAt).SayKey(TextKey);
        return panel;
    }

    protected override void OnUpdate()
    {
        if (
            customer is not { IsAlive: true, isWaiting: true } waiting
            || waiting.foodOrders.Count == 0
            || App.Input.PressesThisFrame.Count > 0
        )
            Remove();
    }

    protected override void OnClick()
    {
        Resume();
        Remove();
    }
}
