/*
 * Counts lifecycle calls on a component that moves its node to the persistent scene when it
 * starts, to show that changing scenes alone neither interrupts updates nor triggers disable and
 * enable.
 */
using PepperLagoon.Tests.Engine;

namespace PepperLagoon.Tests.Framework;

/// <summary>Managers keep themselves across scenes at their first frame and must go on running there.</summary>
public class KeepAcrossScenesTests
{
    sealed class Counter : Component
    {
        public int Updates,
            Enables,
            Disables;

        protected override void OnEnable() => Enables++;

        protected override void OnDisable() => Disables++;

        protected override void OnStart() => Node.KeepAcrossScenes();

        protected override void OnUpdate() => Updates++;
    }

    [Fact]
    public void A_node_that_only_moves_stays_live_without_being_disabled_and_enabled()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var counter = game.Scene.Add(new Node("manager")).Add<Counter>();
        // The move happens during the first of these frames, yet all three count as updates.
        game.Frames(3);
        Assert.Same(game.App.Scenes.Persistent, counter.Node.Scene);
        Assert.Equal((true, 3, 1, 0), (counter.IsLive, counter.Updates, counter.Enables, counter.Disables));

        var hidden = game.Scene.Add(new Node("hidden"));
        hidden.SetActive(false);
        // Here the move does change whether the node is live: a hidden parent disables it once,
        // and a shown one enables it a second time.
        hidden.Add(counter.Node);
        Assert.Equal((false, 1), (counter.IsLive, counter.Disables));
        game.Scene.Add(new Node("shown")).Add(counter.Node);
        Assert.Equal((true, 2), (counter.IsLive, counter.Enables));
    }
}
