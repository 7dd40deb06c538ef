/*
 * Runs animators on a Playfield frame by frame and checks the poses, times and state changes they
 * produce. Most tests share the Badge helper, whose sprite rests at scale 2 and full opacity. They
 * call Play, advance a number of frames, then read the node; 60 frames make one second, so 15 are
 * a quarter. Checks made straight after Play, with no frame between, show that starting a state
 * poses the node at once.
 */
namespace PepperLagoon.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Gives every test the same five states. The rest scale is 2 rather than 1, so a clip that
    /// ignored the node's own scale would show up.
    /// </summary>
    static (Sprite Badge, Animator Animator) Badge(Playfield field)
    {
        var badge = field.Add(new Sprite("badge", "emoji/white-circle") { LocalScale = new Vector3(2, 2, 1) });
        var animator = badge
            .Add<Animator>()
            .AddState(Moves.Appearing(0.3f), next: Moves.Idle)
            .AddState(Moves.Still())
            .AddState(Moves.Disappearing())
            .AddState(Moves.Flickering(0.4f, times: 2, dimmest: 0.2f), loop: true)
            .AddState(Moves.Bobbing(0.5f, 1), loop: true);
        return (badge, animator);
    }

    [Fact]
    public void Appear_pops_from_nothing_past_the_rest_size_then_settles_and_goes_on_to_its_next_state()
    {
        using var field = new Playfield();
        var (badge, animator) = Badge(field);
        var ended = new List<string>();
        animator.StateEnded += ended.Add;

        animator.Play(Moves.Appear);
        // No frame has passed yet: the first pose is already applied, so the badge does not flash
        // at full size.
        Assert.Equal((0f, 0f), (badge.LocalScale.X, badge.Tint.A));
        var largest = 0f;
        // The clip lasts 0.3 seconds, 18 frames, so 20 frames see it finish and move on. The
        // largest scale is sampled each frame because the overshoot is gone by the end.
        for (var frame = 0; frame < 20; frame++)
        {
            field.Frames();
            largest = Math.Max(largest, badge.LocalScale.X);
        }
        // Between 1.1 and 1.15 times the rest scale of 2.
        Assert.InRange(largest, 2.2f, 2.3f);
        Assert.Equal((2f, 1f), (badge.LocalScale.X, badge.Tint.A));
        // The still state has no length: it ends as soon as it starts, and holds the rest pose.
        Assert.Equal([Moves.Appear, Moves.Idle], ended);
        Assert.Equal(Moves.Idle, animator.CurrentState);
        Assert.True(animator.HasState(Moves.Flicker));
        Assert.False(animator.HasState("Spin"));
    }

    [Fact]
    public void A_still_state_puts_back_what_the_state_before_it_moved()
    {
        using var field = new Playfield();
        var (badge, animator) = Badge(field);
        animator.Play(Moves.Flicker);
        // Six frames are 0.1 seconds, a quarter of the 0.4 second flicker, so the badge is caught
        // while dimmed.
        field.Frames(6);
        Assert.InRange(badge.Tint.A, 0.2f, 0.9f);
        animator.Play(Moves.Disappear);
        field.Frames(20);
        // Disappear has no next state, so the badge stays at its last pose, invisible and without
        // size.
        Assert.Equal((0f, 0f), (badge.LocalScale.X, badge.Tint.A));

        animator.Play(Moves.Idle);
        // Flicker moved the tint and Disappear the scale as well; Idle restores both without a
        // frame passing.
        Assert.Equal((2f, 1f), (badge.LocalScale.X, badge.Tint.A));
    }

    [Fact]
    public void Speed_unscaled_time_and_disabling_change_how_an_animator_runs()
    {
        using var field = new Playfield();
        var (fast, fastAnimator) = Badge(field);
        var (real, realAnimator) = Badge(field);
        var (frozen, frozenAnimator) = Badge(field);
        fastAnimator.Speed = 2;
        realAnimator.UnscaledTime = true;
        foreach (var animator in new[] { fastAnimator, realAnimator, frozenAnimator })
            animator.Play(Moves.Bob);

        field.Frames(15);
        frozenAnimator.Enabled = false;
        // Halves game time for the last 15 frames only, which separates the animator on unscaled
        // time from the others.
        field.App.Clock.TimeScale = 0.5f;
        field.Frames(15);

        // A quarter second then an eighth of game time, at double speed; half a second of real time; a quarter
        // second before it froze.
        Assert.Equal(0.75f, fastAnimator.StateTime, 0.01f);
        Assert.Equal(0.5f, realAnimator.StateTime, 0.01f);
        Assert.Equal(0.25f, frozenAnimator.StateTime, 0.01f);
        // The bob climbs to 0.5 at half a second and is back down after one, so the heights at
        // 0.75, 0.5 and 0.25 seconds are 0.25, 0.5 and 0.25.
        Assert.Equal(
            (0.25f, 0.5f, 0.25f),
            (Round(fast.LocalPosition.Y), Round(real.LocalPosition.Y), Round(frozen.LocalPosition.Y))
        );
    }

    [Fact]
    public void A_widget_moves_from_its_anchored_place_so_layout_holds_under_a_bob()
    {
        using var field = new Playfield();
        var canvas = field.Add(new Canvas());
        var button = canvas.Add(
            new Widget("button") { SizeDelta = new Vector2(200, 80), AnchoredPosition = new Vector2(100, 50) }
        );
        var animator = button.Add<Animator>().AddState(Moves.Bobbing(20, 1), loop: true).AddState(Moves.Still());
        // Rendering runs the layout, so LocalPosition is settled before it is noted as the
        // starting point.
        field.Render().Dispose();
        var laidOut = button.LocalPosition;

        animator.Play(Moves.Bob);
        field.Frames(30);
        field.Render().Dispose();
        // Thirty frames reach the top of the one-second bob, 20 above the anchored 50. The second
        // render lays the button out again, and the next check shows that its local position rose
        // by the same 20.
        Assert.Equal(new Vector2(100, 70), button.AnchoredPosition, new Vector2Near(0.5f));
        Assert.Equal(20, button.LocalPosition.Y - laidOut.Y, 0.5f);

        animator.Play(Moves.Idle);
        Assert.Equal(new Vector2(100, 50), button.AnchoredPosition);
    }

    [Fact]
    public void A_state_on_nodes_that_are_not_there_is_reported_and_the_rest_of_it_plays()
    {
        using var field = new Playfield();
        var panel = field.Add(new Node("panel"));
        var icon = panel.Add(new Sprite("icon", "emoji/star"));
        var animator = panel
            .Add<Animator>()
            .AddState(
                new Clip("Shine", 1)
                    .Scale("icon", Ease.Linear, (0, 1), (1, 2))
                    .Rotate("glow", Ease.Linear, (0, 0), (1, 9))
            );
        // Both errors are announced before they happen: one for the missing node "glow", one for
        // the unknown state.
        field.Expect("not there: glow");
        field.Expect("no state 'Spin'");

        animator.Play("Shine");
        animator.Play("Spin");
        field.Frames(30);
        // Half of the one-second clip has run, so the scale is midway from 1 to 2 although the
        // rotation had no node to turn.
        Assert.Equal(1.5f, icon.LocalScale.X, 0.01f);
        Assert.Equal(2, field.Errors.Count);
        // Playing an unknown state leaves the running one in place.
        Assert.Equal("Shine", animator.CurrentState);
    }

    static float Round(float value) => MathF.Round(value, 2);

    /// <summary>
    /// Compares by distance, so a position may be off by up to the slack in any direction.
    /// </summary>
    sealed class Vector2Near(float slack) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= slack;

        /// <summary>
        /// Vectors that count as equal need equal hashes, and nearby values would hash differently,
        /// so all share one.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
