/*
 * Drives the panel manager, UIController, through small running games. The tests cover its
 * registration as the one instance, its stack of panel types, the panel that the back key closes,
 * and its queues of popups and tutorials. Every test enters the app's scope before it reads the
 * static Instance, then steps frames or seconds so that hooks and movements have run before it
 * asserts. Two private panel types stand in for real ones: both count how often they are hidden,
 * but only one takes part in the manager's bookkeeping.
 */
namespace PepperLagoon.Tests.Framework;

public class PanelTests
{
    sealed class Panel : UIView
    {
        /// <summary>
        /// Counts calls of OnHide, so a test can tell a panel closed again from one left alone.
        /// </summary>
        public int Hidden;

        public override void OnHide()
        {
            Hidden++;
            // The panel takes its own entry off the manager's stack as it closes; the null check
            // lets it close with no manager registered.
            UIController.Instance?.PopUiOutStack();
            Node.SetActive(false);
        }
    }

    /// <summary>A panel whose enable hook leaves out the base one.</summary>
    sealed class Forgetful : UIView
    {
        public int Hidden;

        protected override void OnEnable() { }

        public override void OnHide()
        {
            Hidden++;
            // Unlike Panel, this one closes without touching the manager's stack.
            Node.SetActive(false);
        }
    }

    /// <summary>
    /// Callers enter the app's scope first. A missing manager fails the test with a clear message
    /// instead of a null reference later.
    /// </summary>
    static UIController Manager(FrameworkRig game) =>
        UIController.Instance ?? throw new Xunit.Sdk.XunitException("No panel manager");

    static Panel Open(FrameworkRig game, string name)
    {
        var panel = game.App.Scenes.Active.Add(new Node(name)).Add<Panel>();
        // A frame passes for each panel, so panels opened by successive calls have a definite
        // order from oldest to newest.
        game.Frame();
        return panel;
    }

    [Fact]
    public void The_manager_registers_at_its_first_frame_and_a_later_copy_goes()
    {
        using var bare = new PepperLagoon.Tests.Engine.Bare(scene => scene.Add(new Node("first")).Add<UIController>());
        using var scope = bare.App.Enter();
        // Adding the component is not enough: Instance stays null until a frame has run.
        Assert.Null(UIController.Instance);
        bare.Frames();
        var first = UIController.Instance;
        Assert.True(first is { CanBack: true });
        var copy = bare.Scene.Add(new Node("copy"));
        copy.Add<UIController>();
        bare.Frames(2);
        // The whole node of the second manager goes, not just its component, and the first keeps
        // its place as Instance.
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, UIController.Instance);
    }

    [Fact]
    public void The_running_game_has_its_managers_from_the_first_frame()
    {
        using var game = TestGame.Start();
        using var scope = game.App.Enter();
        Assert.True(UIController.Instance is { CanBack: true });
        Assert.Equal(Tunes.Home, game.App.Audio.Music.Clip);
        Assert.NotNull(AudioController.Instance);
        Assert.Equal(10, game.App.Find<TapPaticle>()!.poolTapParticle.Count);
    }

    [Fact]
    public void Registry_setters_push_even_when_back_is_off_and_the_stack_calls_do_not()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var ui = Manager(game);
        Assert.Equal((UIType.none, 0), (ui.GetCurrentUi(), ui.StackLenght()));
        var shop = Open(game, "shop");
        // Assigning a panel to a registry property also pushes that property's type, so the stack
        // now holds ShopPanel alone.
        ui.UICustomerShop = shop;
        Assert.Equal(UIType.ShopPanel, ui.GetCurrentUi());

        // With back off, the setter still pushes SettingPanel, while the explicit push and pop are
        // both ignored. The depth therefore goes from 1 to 2 and stays there.
        ui.CanBack = false;
        ui.UISetting = shop;
        ui.PushUitoStack(UIType.PauseGamePanel);
        ui.PopUiOutStack();
        Assert.Equal((UIType.SettingPanel, 2), (ui.GetCurrentUi(), ui.StackLenght()));
        Assert.Same(shop, ui.UISetting);

        ui.CanBack = true;
        ui.PopUiOutStack();
        ui.PopUiOutStack();
        // Two entries were left, so this third pop meets an empty stack and must do no harm.
        ui.PopUiOutStack();
        Assert.Equal(0, ui.StackLenght());
        ui.PushUitoStack(UIType.WinGamePanel);
        ui.ClearStack();
        Assert.Equal(UIType.none, ui.GetCurrentUi());
    }

    [Fact]
    public void Escape_closes_the_newest_open_panel_whatever_the_stack_says()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var ui = Manager(game);
        var first = Open(game, "first");
        var second = Open(game, "second");
        var hidden = Open(game, "hidden");
        hidden.Node.SetActive(false);
        // The stack drifted: nothing on it, yet two panels are open.
        ui.ClearStack();

        game.Escape();
        // The stack is empty, so the choice rests on which panels are active: hidden is the newest
        // but inactive, and second comes next.
        Assert.Equal((0, 1, 0), (first.Hidden, second.Hidden, hidden.Hidden));

        ui.CanBack = false;
        game.Escape();
        Assert.Equal(0, first.Hidden);

        ui.CanBack = true;
        game.Escape();
        Assert.Equal(1, first.Hidden);

        // Shown again, a panel is the newest once more.
        second.Node.SetActive(true);
        first.Node.SetActive(true);
        // first was activated last, so it closes before second; each count goes from 1 to 2.
        game.Escape().Escape();
        Assert.Equal((2, 2), (first.Hidden, second.Hidden));
        // With no panel open, the key changes no count.
        game.Escape();
        Assert.Equal((2, 2, 0), (first.Hidden, second.Hidden, hidden.Hidden));

        // One that never told the manager still closes, after those that did.
        var forgetful = game.App.Scenes.Active.Add(new Node("forgetful")).Add<Forgetful>();
        first.Node.SetActive(true);
        game.Escape();
        Assert.Equal((3, 0), (first.Hidden, forgetful.Hidden));
        game.Escape();
        Assert.Equal(1, forgetful.Hidden);
    }

    [Fact]
    public void Popups_hide_the_home_icons_until_the_last_one_closes()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = game.App.Scenes.Active.Add(new Canvas("Home"));
        // Each group leaves the screen by 1000 units on its own side, and must return to where it
        // began rather than to zero.
        var lobby = canvas.AddComponent(
            new LobyController
            {
                // Stretched over its edge, as on the home screen, a group has an anchored position of its own.
                top = canvas.Add(new Widget("Top")).Stretch(bottom: 860),
                bot = canvas.Add(new Widget("Bot")),
                right = canvas.Add(new Widget("Right")),
                left = canvas.Add(new Widget("Left")),
            }
        );
        var icons = new[] { lobby.top!, lobby.bot!, lobby.right!, lobby.left! };
        // Positions are read afresh at each call, in the order top, bot, right, left.
        Vector2[] Places() => [.. icons.Select(icon => icon.AnchoredPosition)];

        var holder = game.App.Scenes.Active.Add(new Node("holder"));
        var popup = holder.Add(new Node("popup"));
        // Marked as a child, the popup is queued under its parent node, so the queue holds holder
        // and not popup.
        popup.AddComponent(new UIElement { isChild = true });
        var second = game.App.Scenes.Active.Add(new Node("second"));
        second.Add<UIElement>();
        game.Run(0.5);
        Assert.Equal([holder, second], Manager(game).UIQueue);
        // The top group starts at 430, half of its bottom inset of 860, so moving out by 1000 puts
        // it at 1430.
        Assert.Equal([new(0, 1430), new(0, -1000), new(1000, 0), new(-1000, 0)], Places());

        popup.SetActive(false);
        game.Run(0.5);
        // Deactivating the popup takes its parent off the queue, but second is still there and the
        // icons stay away.
        Assert.Equal([second], Manager(game).UIQueue);
        Assert.False(Manager(game).UIQueueBlank());
        Assert.Equal(new Vector2(0, 1430), icons[0].AnchoredPosition);

        // Destroying a popup must release the queue just as deactivating it does.
        second.Destroy();
        game.Run(0.5);
        Assert.True(Manager(game).UIQueueBlank());
        Assert.Equal([new(0, 430), Vector2.Zero, Vector2.Zero, Vector2.Zero], Places());
    }

    [Fact]
    public void The_tutorial_queue_only_counts()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var ui = Manager(game);
        var tutorial = new Node("tut");
        ui.AddTut(tutorial);
        Assert.False(ui.TutQueueBlank());
        ui.RemoveTut(tutorial);
        // Removing the same node twice leaves the queue blank and throws nothing.
        ui.RemoveTut(tutorial);
        Assert.True(ui.TutQueueBlank());
    }
}
