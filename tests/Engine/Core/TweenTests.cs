namespace PepperLagoon.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void A_tween_starts_from_where_the_value_is_when_its_delay_ends()
    {
        using var game = new Bare(scene => scene.Add(new Node("n")));
        var node = game.Scene.Roots[0];
        node.MoveLocalTo(new Vector3(10, 0, 0), 0.5f).Ease(Ease.Linear).Delay(0.25f);
        game.Frames(10);
        node.LocalPosition = new Vector3(5, 0, 0);
        game.Frames(6 + 15);
        Assert.Equal(7.5f, node.LocalPosition.X, 0.2f);
        game.Frames(20);
        Assert.Equal(10, node.LocalPosition.X);
    }

    [Fact]
    public void Real_time_tweens_run_while_paused_and_chains_follow_on()
    {
        using var game = new Bare(scene => scene.Add(new Node("n")));
        var node = game.Scene.Roots[0];
        game.App.Clock.TimeScale = 0;
        node.ScaleTo(1.1f, 0.25f).Real().Then(() => node.ScaleTo(1f, 0.1f).Real());
        game.Frames(16);
        Assert.Equal(1.1f, node.LocalScale.X, 3);
        game.Frames(7);
        Assert.Equal(1f, node.LocalScale.X, 3);
    }

    [Fact]
    public void A_destroyed_owner_ends_its_tweens_and_kill_can_complete_them()
    {
        using var game = new Bare(scene =>
        {
            scene.Add(new Node("gone"));
            scene.Add(new Node("killed"));
        });
        var (gone, killed) = (game.Scene.Roots[0], game.Scene.Roots[1]);
        var completed = false;
        gone.MoveLocalTo(Vector3.One, 1).OnComplete(() => completed = true);
        killed.MoveLocalTo(new Vector3(3, 0, 0), 1);
        game.Frames(2);
        gone.Destroy();
        killed.KillTweens(complete: true);
        game.Frames(90);
        Assert.False(completed);
        Assert.Equal(3, killed.LocalPosition.X);
        Assert.Equal(0, game.App.Tweens.Count);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.InOutQuint, 0f, 0f)]
    public void Eases_meet_their_ends(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 4);

    [Fact]
    public void Out_back_overshoots_before_it_settles() =>
        Assert.True(Enumerable.Range(1, 99).Max(i => Easing.Apply(Ease.OutBack, i / 100f)) > 1.05f);
}
