/*
 * Steps small scenes frame by frame and compares scale, position and visibility at chosen moments
 * of each widget's motion. Frame counts usually include one or more beyond the nominal time, so
 * that a step has surely ended. Several tests set the time scale to 0 to tell widgets that follow
 * game time from those that follow real time.
 */
using PepperLagoon.Tests.Engine;

namespace PepperLagoon.Tests.Framework;

/// <summary>The widgets that move, scale, time or stack their objects.</summary>
public class MotionWidgetTests
{
    [Fact]
    public void A_pressed_scaler_shrinks_and_springs_back_while_the_game_is_paused()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = game.App.Scenes.Active.Add(new Canvas("Menu"));
        var button = canvas.Add(new Image("Press") { SizeDelta = new Vector2(200), LocalScale = new Vector3(2, 2, 1) });
        button.Add<ButtonScaler>();
        // Pausing before the press proves that the scaler runs on real time.
        game.App.Clock.TimeScale = 0;
        game.Frame();

        var point = game.App.Stage.ScreenPointOf(button)!.Value;
        // Press and release are sent separately, since the shrink must finish while the pointer is
        // still down.
        game.App.Input.PointerDown(point);
        game.Run(0.15);
        // Relative to the resting scale of 2, the button shrinks to 0.8 (1.6), overshoots to 1.1
        // (2.2) and then returns to exactly 2.
        Assert.Equal(1.6f, button.LocalScale.X, 3);
        game.App.Input.PointerUp(point);
        game.Run(0.2);
        Assert.Equal(2.2f, button.LocalScale.X, 2);
        game.Run(0.15);
        Assert.Equal(new Vector3(2, 2, 1), button.LocalScale);
    }

    [Fact]
    public void Elements_pop_in_and_shrink_away()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var element = game.Scene.Add(new Node("element"));
        element.SetActive(false);
        element.AddComponent(new ElementAnimator { startOnEnable = true, delay = 0.1f });
        // Activation starts the animation, and the element is at scale zero at once, before a
        // frame could show it at full size.
        element.SetActive(true);
        Assert.Equal(Vector3.Zero, element.LocalScale);
        // At 60 frames a second the delay of 0.1 s takes 6 frames; 16 more cover the growth to
        // 1.1.
        game.Frames(6 + 16);
        Assert.Equal(1.1f, element.LocalScale.X, 3);

        // Paused after the swell, the settle waits on game time.
        game.App.Clock.TimeScale = 0;
        game.Frames(20);
        Assert.Equal(1.1f, element.LocalScale.X, 3);
        game.App.Clock.TimeScale = 1;
        game.Frames(8);
        Assert.Equal(new Vector3(1, 1, 0), element.LocalScale);

        var animator = element.Get<ElementAnimator>()!;
        // With this flag the node is destroyed after shrinking; without it, as for the second node
        // below, it is only switched off.
        animator.hasToDestroy = true;
        animator.DoAnim(AnimationMode.Disappear, 0);
        game.Frames(23);
        Assert.True(element.IsDestroyed);

        var hidden = game.Scene.Add(new Node("hidden"));
        hidden.AddComponent(new ElementAnimator()).DoAnim(AnimationMode.Disappear, 0);
        game.Frames(23);
        Assert.Equal((false, false), (hidden.IsDestroyed, hidden.ActiveSelf));
    }

    [Fact]
    public void Children_pop_in_one_after_another()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var list = game.Scene.Add(new Node("list"));
        var children = Enumerable.Range(0, 3).Select(i => list.Add(new Node($"child{i}"))).ToArray();
        // An inactive child is scaled to zero like the others, but it is left out of childList and
        // is never popped in.
        children[2].SetActive(false);
        list.SetActive(false);
        list.Add<ChildApearController>();
        list.SetActive(true);
        Assert.All(children, child => Assert.Equal(Vector3.Zero, child.LocalScale));

        // The first child has arrived while the second is still on its way. The upper bound of
        // 1.05 leaves room for an overshoot.
        game.Frames(19);
        Assert.Equal(1, children[0].LocalScale.X, 2);
        Assert.InRange(children[1].LocalScale.X, 0.3f, 1.05f);
        game.Frames(10);
        Assert.Equal(Vector3.One, children[1].LocalScale);
        Assert.Equal(Vector3.Zero, children[2].LocalScale);
        Assert.Equal([children[0], children[1]], list.Get<ChildApearController>()!.childList);
    }

    [Fact]
    public void A_bobbing_object_returns_to_its_base_when_hidden()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var bob = game.Scene.Add(new Node("bob") { LocalPosition = new Vector3(1, 2, 0) });
        bob.AddComponent(new UpAndDown { duration = 0.5f, height = 0.5f });
        // 0.5 s is 30 frames, plus one: the object is at the top, 2 + 0.5. Another 30 bring it
        // back down to 2.
        game.Frames(31);
        Assert.Equal(2.5f, bob.LocalPosition.Y, 3);
        game.Frames(30);
        Assert.Equal(2, bob.LocalPosition.Y, 3);
        game.Frames(15);
        // Hidden halfway up, it must be back at its base at once, without waiting for a frame, and
        // stay there.
        bob.SetActive(false);
        Assert.Equal(new Vector3(1, 2, 0), bob.LocalPosition);
        game.Frames(10);
        Assert.Equal(new Vector3(1, 2, 0), bob.LocalPosition);
    }

    [Fact]
    public void Stacked_children_close_the_gap_of_a_hidden_one()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var stack = game.Scene.Add(new Node("stack"));
        var children = Enumerable.Range(0, 3).Select(i => stack.Add(new Node($"child{i}"))).ToArray();
        stack.Add<SortElement>();
        game.Frames();
        Assert.Equal([0f, 0.72f, 1.44f], children.Select(child => MathF.Round(child.LocalPosition.Y, 2)));
        // Hidden children take no slot, so the third moves from 2 × 0.72 = 1.44 down to 0.72.
        children[1].SetActive(false);
        game.Frames();
        Assert.Equal(0.72f, children[2].LocalPosition.Y, 3);
    }

    [Fact]
    public void Timed_widgets_wait_on_their_own_clocks()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        game.App.Clock.TimeScale = 0;
        var notice = game.Scene.Add(new Node("notice"));
        notice.AddComponent(new DisableAfterSecond { _second = 0.5f });

        var dolphin = game.Scene.Add(new Node("dolphin"));
        var animator = dolphin.Add<Animator>().AddState("Jump2", Moves.Pulsing(), loop: true);
        // Switched off while its components are added, so that both begin on the same activation.
        // The id 2 picks the state Jump2, and the delay holds the animator disabled.
        dolphin.SetActive(false);
        dolphin.AddComponent(new DolphinAnimController { animator = animator, id = 2 });
        dolphin.AddComponent(new DelayActiveAnimator { animator = animator, delay = 0.5f });
        dolphin.SetActive(true);
        Assert.Equal(("Jump2", false), (animator.CurrentState, animator.Enabled));

        // Paused: the real-time one goes on, the game-time one holds.
        game.Frames(31);
        Assert.False(notice.ActiveSelf);
        Assert.False(animator.Enabled);
        game.App.Clock.TimeScale = 1;
        game.Frames(31);
        Assert.True(animator.Enabled);
    }

    [Fact]
    public void States_move_on_one_at_a_time_and_stop_at_the_last()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var states = game.Scene.Add(new Node("states"));
        var children = Enumerable.Range(0, 3).Select(i => states.Add(new Node($"state{i}"))).ToArray();
        var controller = states.Add<StateController>();
        bool[] Shown() => [.. children.Select(child => child.ActiveSelf)];
        // The first state is shown as soon as the controller is added, before any frame.
        Assert.Equal([true, false, false], Shown());

        // The current state is hidden at once and the next appears only after the delay, so
        // nothing is shown in between. 0.2 s is 12 frames, and 13 are run.
        controller.OnChangeState(0.2f);
        Assert.Equal([false, false, false], Shown());
        game.Frames(13);
        Assert.Equal([false, true, false], Shown());
        controller.OnChangeState(0);
        game.Frames();
        Assert.Equal([false, false, true], Shown());
        controller.OnChangeState(0);
        game.Frames();
        Assert.Equal([false, false, true], Shown());

        // Shown again, it starts over and lists each child once.
        states.SetActive(false);
        states.SetActive(true);
        Assert.Equal((0, 3), (controller.stateIndex, controller.childList.Count));
    }

    [Fact]
    public void A_booster_flies_to_its_slot_and_lights_it()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var slot = game.Scene.Add(new Node("slot") { LocalPosition = new Vector3(4, -2, 0) });
        var icon = game.Scene.Add(new Group("icon") { Alpha = 0.3f });
        icon.SetActive(false);
        var booster = game.Scene.Add(new Node("booster"));
        booster.SetActive(false);
        var fly = booster.AddComponent(new BoosterFly { BoosterTarget = slot, BoosterGo = icon });

        // Init switches both nodes on; the booster starts at scale zero and swells to 1.3 before
        // it flies.
        fly.Init();
        Assert.Equal((true, true, Vector3.Zero), (icon.ActiveSelf, booster.ActiveSelf, booster.LocalScale));
        game.Frames(12);
        Assert.Equal(1.3f, booster.LocalScale.X, 2);
        // On arrival the booster is switched off at the slot's position, and the icon's alpha
        // still has to reach 1 in the frames after that.
        game.Frames(60);
        Assert.False(booster.ActiveSelf);
        Assert.Equal(new Vector3(4, -2, 0), booster.Position);
        game.Frames(13);
        Assert.Equal(1, icon.Alpha);
    }
}
