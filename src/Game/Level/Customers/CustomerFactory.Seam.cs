namespace PepperLagoon.Game;

/// <summary>Stand-in for the customer factory until it lands: there are no customers to freeze or to feed.</summary>
public sealed class CustomerFactory : Component
{
    public static CustomerFactory? Instance => Application.Current?.Instance<CustomerFactory>();

    public void OnPuddingActive() { }

    public void OnPuddingDeactive() { }

    public CustomerController? GetCustomerHasShortestWaitime() => null;
}
