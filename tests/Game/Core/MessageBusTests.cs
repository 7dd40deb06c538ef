/*
 * Tests the order and timing with which MessageManager passes a message to its subscribers. Start
 * builds a bare game with one bus on a node, and the handlers write their names into a shared
 * list. The order of that list is what the tests compare.
 */
using PepperLagoon.Tests.Engine;

namespace PepperLagoon.Tests.Framework;

public class MessageBusTests
{
    /// <summary>
    /// Notes its name first and then runs the optional action, so a handler that unsubscribes
    /// itself is still recorded for that send.
    /// </summary>
    sealed class Handler(string name, List<string> calls, Action<Handler>? onHandle = null) : IMessageHandle
    {
        public void Handle(Message message)
        {
            calls.Add(name);
            onHandle?.Invoke(this);
        }
    }

    static (Bare Game, MessageManager Bus) Start()
    {
        var game = new Bare(scene => scene.Add(new Node("bus")).Add<MessageManager>());
        // The bus needs a frame to start before its Instance can be read.
        game.Frames();
        // Instance is looked up within the entered game, so the scope must be open while it is
        // read.
        using var scope = game.App.Enter();
        return (game, MessageManager.Instance!);
    }

    [Fact]
    public void The_latest_subscriber_runs_first_and_a_double_subscription_counts_once()
    {
        var (game, bus) = Start();
        using var _ = game;
        var calls = new List<string>();
        var (a, b, c) = (new Handler("a", calls), new Handler("b", calls), new Handler("c", calls));
        // b subscribes twice but appears once in the result, between c and a.
        foreach (var handler in new[] { a, b, b, c })
            bus.AddSubcriber(CookingMessageType.OnFoodServed, handler);
        bus.SendMessage(new Message(CookingMessageType.OnFoodServed));
        Assert.Equal(["c", "b", "a"], calls);
    }

    [Fact]
    public void A_handler_may_leave_during_a_send_and_one_joining_waits_for_the_next()
    {
        var (game, bus) = Start();
        using var _ = game;
        var calls = new List<string>();
        var late = new Handler("late", calls);
        var first = new Handler("first", calls);
        var leaver = new Handler(
            "leaver",
            calls,
            self =>
            {
                bus.RemoveSubcriber(CookingMessageType.OnCombo3, self);
                bus.AddSubcriber(CookingMessageType.OnCombo3, late);
            }
        );
        bus.AddSubcriber(CookingMessageType.OnCombo3, first);
        bus.AddSubcriber(CookingMessageType.OnCombo3, leaver);
        // The first send runs leaver and then first; late has joined but is not called yet. The
        // second runs late before first, as the newer subscriber, and leaver is gone.
        bus.SendMessage(new Message(CookingMessageType.OnCombo3));
        bus.SendMessage(new Message(CookingMessageType.OnCombo3));
        // late never subscribed to OnGameEnd, so removing it there must pass without an exception.
        bus.RemoveSubcriber(CookingMessageType.OnGameEnd, late);
        Assert.Equal(["leaver", "first", "late", "first"], calls);
    }

    [Fact]
    public void A_second_bus_removes_itself_when_it_starts()
    {
        var (game, bus) = Start();
        using var _ = game;
        var copy = game.Scene.Add(new Node("copy"));
        copy.Add<MessageManager>();
        // The copy removes itself only once it starts, so frames have to pass before the check.
        game.Frames(2);
        Assert.True(copy.IsDestroyed);
        using var scope = game.App.Enter();
        Assert.Same(bus, MessageManager.Instance);
    }
}
