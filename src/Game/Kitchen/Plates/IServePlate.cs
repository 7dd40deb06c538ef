namespace PepperLagoon.Game;

/// <summary>
/// What every plate offers the stations and the bot, whether it is a <see cref="ServePlateController"/> or one of
/// the plates that stand on their own: a station stores a new dish on it or merges an ingredient into its dish, and
/// a tap serves the dish.
/// </summary>
public interface IServePlate
{
    Node Node { get; }

    bool IsAlive { get; }

    /// <summary>The dish on the plate, or none.</summary>
    Food? HeldFood { get; }

    bool StoreCookedFood(int id);

    bool AddIngredient(int id);

    bool ServeFood();
}
