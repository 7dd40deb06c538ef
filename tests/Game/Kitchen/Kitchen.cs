namespace PepperLagoon.Tests.Kitchen;

/// <summary>Looks into restaurant 1's kitchen while a test plays it.</summary>
static class Kitchen
{
    public static T Part<T>(this TestGame game, string name)
        where T : class =>
        game.Find(name).Get<T>() ?? throw new Xunit.Sdk.XunitException($"'{name}' has no {typeof(T).Name}.");

    public static Donut Bread(this TestGame game, int copy = 1) => game.Part<Donut>($"Bread{copy}");

    public static ServePlateController Plate(this TestGame game, int copy = 1) =>
        game.Part<ServePlateController>($"Plate{copy}");

    /// <summary>The id of the dish on the plate, 0 for none.</summary>
    public static int DishOn(this TestGame game, int plate = 1) => game.Plate(plate).activeFood?.FoodId ?? 0;

    public static GameController Level(this TestGame game)
    {
        using (game.App.Enter())
            return GameController.Instance!;
    }

    /// <summary>Runs the game code in the game's scope, for calls a player's tap would make.</summary>
    public static T In<T>(this TestGame game, Func<T> call)
    {
        using (game.App.Enter())
            return call();
    }

    public static void In(this TestGame game, Action call)
    {
        using (game.App.Enter())
            call();
    }

    /// <summary>Bread baked and put on the first plate.</summary>
    public static TestGame BakeOnto(this TestGame game, int copy = 1) =>
        game.Tap("BreadTray").Run(4.1).Tap($"Bread{copy}");
}

/// <summary>Writes down what the kitchen tells the bus.</summary>
sealed class BusLog : IMessageHandle
{
    public readonly List<(CookingMessageType Type, int Condition)> Heard = [];

    public static BusLog Listen(TestGame game, params CookingMessageType[] types)
    {
        var log = new BusLog();
        game.In(() =>
        {
            foreach (var type in types)
                MessageManager.Instance!.AddSubcriber(type, log);
        });
        return log;
    }

    public void Handle(Message message) => Heard.Add((message.type, message.Int(0)));
}
