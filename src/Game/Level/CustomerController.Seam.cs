namespace PepperLagoon.Game;

/// <summary>Stand-in for one customer of a level: the customer templates carry it. It has the patience the
/// ice cream looks at and refills.</summary>
public sealed class CustomerController : Component
{
    public float remainTime;
    public float waitTime;
    public bool isTut;

    public void OnIceCreamActive() => remainTime = waitTime;
}
