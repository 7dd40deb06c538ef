namespace PepperLagoon.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void A_scene_creates_everything_before_anything_starts()
    {
        using var game = new Bare(scene =>
        {
            scene.Add(new Node("a")).Add<Probe>();
            scene.Add(new Node("b")).Add<Probe>();
        });
        game.Frames();
        Assert.Equal(
            ["a.create", "a.enable", "b.create", "b.enable", "a.start", "b.start", "a.update", "b.update"],
            game.Journal
        );
    }

    [Fact]
    public void An_inactive_node_is_set_up_only_when_activated()
    {
        using var game = new Bare();
        var node = new Node("n");
        node.SetActive(false);
        game.Scene.Add(node).Add<Probe>();
        game.Frames();
        Assert.Empty(game.Journal);
        node.SetActive(true);
        Assert.Equal(["n.create", "n.enable"], game.Journal);
        node.SetActive(false);
        Assert.Equal(["n.create", "n.enable", "n.disable"], game.Journal);
    }

    [Fact]
    public void Destruction_waits_for_the_frame_end_and_disables_first()
    {
        using var game = new Bare(scene => scene.Add(new Node("n")).Add<Probe>());
        game.Frames();
        game.Journal.Clear();
        var node = game.Scene.Roots[0];
        node.Destroy();
        Assert.False(node.IsAlive);
        Assert.False(node.IsDestroyed);
        Assert.Null(game.App.Find<Probe>());
        game.Frames();
        Assert.Equal(["n.update", "n.disable", "n.destroy"], game.Journal);
        Assert.True(node.IsDestroyed);
        Assert.Empty(game.Scene.Roots);
    }

    [Fact]
    public void Unloading_a_scene_disables_and_destroys_but_kept_nodes_survive()
    {
        using var game = new Bare(scene =>
        {
            scene.Add(new Node("gone")).Add<Probe>();
            var kept = scene.Add(new Node("kept"));
            kept.Add<Probe>();
            kept.KeepAcrossScenes();
        });
        game.Frames();
        game.Journal.Clear();
        var operation = game.App.Scenes.Unload(game.Scene);
        game.Frames();
        Assert.Equal(0.5f, operation.Progress);
        game.Frames();
        Assert.True(operation.IsDone);
        Assert.Contains("gone.disable", game.Journal);
        Assert.Contains("gone.destroy", game.Journal);
        Assert.DoesNotContain("kept.disable", game.Journal);
        Assert.Equal("kept", game.App.Find<Probe>()!.Name);
    }

    [Fact]
    public void Finding_by_type_keeps_scene_then_tree_order_and_can_include_inactive_ones()
    {
        using var game = new Bare(scene =>
        {
            var top = scene.Add(new Node("top"));
            top.Add<Probe>();
            var hidden = top.Add(new Node("hidden"));
            hidden.Add<Probe>();
            hidden.SetActive(false);
            top.Add(new Node("child")).Add<Probe>();
        });
        Assert.Equal(["top", "child"], game.App.FindAll<Probe>().Select(p => p.Name));
        Assert.Equal(["top", "hidden", "child"], game.App.FindAll<Probe>(includeInactive: true).Select(p => p.Name));
        Assert.Equal("hidden", game.App.FindNode("hidden")?.Name);
    }

    sealed class Faulty : Component
    {
        public int Updates;

        protected override void OnUpdate()
        {
            Updates++;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        var logged = new List<string>();
        using var game = new Bare(scene =>
        {
            scene.Add(new Node("bad")).Add<Faulty>();
            scene.Add(new Node("good")).Add<Probe>();
        });
        game.App.Log.Written += entry => logged.Add(entry.ToString());
        game.Frames(2);
        Assert.Equal(2, game.App.Find<Faulty>()!.Updates);
        Assert.Equal(2, game.Journal.Count(line => line == "good.update"));
        Assert.Equal(2, logged.Count(line => line.Contains("broken")));
    }

    [Fact]
    public void Two_games_run_side_by_side_without_touching_each_other()
    {
        using var one = new Bare(scene => scene.Add(new Node("one")).Add<Probe>());
        using var two = new Bare(scene => scene.Add(new Node("two")).Add<Probe>());
        Parallel.For(0, 2, i => (i == 0 ? one : two).Frames(30));
        Assert.All(one.Journal, line => Assert.StartsWith("one.", line));
        Assert.All(two.Journal, line => Assert.StartsWith("two.", line));
        Assert.Equal(30, one.Journal.Count(line => line == "one.update"));
        Assert.Equal(30, two.Journal.Count(line => line == "two.update"));
    }
}
