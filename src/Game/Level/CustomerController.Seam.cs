namespace PepperLagoon.Game;

/// <summary>Stand-in for one customer of a level: the customer templates carry it.</summary>
public sealed class CustomerController : Component { }
