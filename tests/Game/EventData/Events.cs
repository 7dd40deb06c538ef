using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.EventRestaurants;

/// <summary>Games played through start-up with the event data controller in the first scene, as the login scene
/// brings it.</summary>
static class Events
{
    public static TestGame Start() => Load(TestGame.Start());

    public static TestGame Restart(TestGame game) => Load(game.Restart());

    static TestGame Load(TestGame game)
    {
        Played.Prepare(game);
        using (game.App.Enter())
            game.App.Scenes.Active.Add(new Node(nameof(EventDataController))).Add<EventDataController>();
        game.Frame();
        return Played.Load(game);
    }

    public static EventDataController Controller(this TestGame game)
    {
        using (game.App.Enter())
            return EventDataController.Instance!;
    }
}
