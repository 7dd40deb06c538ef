/*
 * Mounts widgets on a canvas in a small running game, drives them by presses, clicks, activation
 * or passing time, and checks what they then show. The tests build widgets from templates or wire
 * their fields by hand with simple images and nodes, so each expected picture name or position can
 * be traced to the values set just above it. Each test enters the app's scope first, since widgets
 * and tests share static controllers such as AudioController and DataController.
 */
namespace PepperLagoon.Tests.Framework;

/// <summary>The widgets of menus and panels: tooltips, tabs, switches, the tap burst and list arrows.</summary>
public class ScreenWidgetTests
{
    /// <summary>
    /// Gives a test its own canvas in the active scene, to hold the widgets it builds.
    /// </summary>
    static Canvas Canvas(FrameworkRig game) => game.App.Scenes.Active.Add(new Canvas("Screen"));

    [Fact]
    public void A_tooltip_opened_on_release_stays_until_the_next_press()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = Canvas(game);
        var tooltip = (Group)game.App.Templates.Spawn(FrameworkTemplates.TxtToolTip, canvas, game.App.Scenes.Active)!;
        tooltip.Get<TxtToolTip>()!.Init("Chef Pepper");
        // The tooltip starts transparent and fades in, so its alpha is 0 straight after Init and 1
        // after 0.2 seconds.
        Assert.Equal(0, tooltip.Alpha);
        game.Run(0.2);
        Assert.Equal((1f, "Chef Pepper"), (tooltip.Alpha, tooltip.Find("Text") is Label label ? label.Text : null));

        var notice = game.App.Templates.Spawn(FrameworkTemplates.NoInternetToolTip, canvas, game.App.Scenes.Active)!;
        var asker = canvas.Add(new Widget("Asker") { LocalPosition = new Vector3(300, -200, 0) });
        notice.Get<NoInternetToolTip>()!.Init(asker);
        var bubble = notice.Find("Notice")!;
        game.Frame();
        // The bubble stays hidden through the first frame and appears within the next 0.1 seconds,
        // so a check made straight after Init would find nothing.
        Assert.False(bubble.ActiveSelf);
        game.Run(0.1);
        Assert.True(bubble.ActiveSelf);
        // The bubble takes the asker's position; its card is then offset upwards by at least Rise.
        Assert.Equal(asker.Position, bubble.Position);
        // Its card stands above the asking thing, clear of it, as a text tooltip stands over what it speaks of.
        Assert.True(bubble.Find("Card")!.Position.Y - asker.Position.Y >= NoInternetToolTip.Rise);

        game.App.Input.PointerDown(new Vector2(10, 10));
        // One press dismisses both, and the wait gives them time to go before their nodes are
        // checked.
        game.Run(0.2);
        Assert.True(tooltip.IsDestroyed && notice.IsDestroyed);
    }

    [Fact]
    public void Tabs_show_the_chosen_one_and_ignore_a_click_on_it()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = Canvas(game);
        var images = Enumerable.Range(0, 3).Select(i => canvas.Add(new Image($"tab{i}"))).ToArray();
        var markers = Enumerable.Range(0, 3).Select(i => canvas.Add(new Widget($"marker{i}"))).ToArray();
        var upgradeOnly = canvas.Add(new Widget("upgradeOnly"));
        var badges = Enumerable.Range(0, 6).Select(i => canvas.Add(new Widget($"badge{i}"))).ToArray();
        // The images, markers and sprite lists are matched by index: entry i of each belongs to
        // tab i. In each badge pair, the first is for ingredients and the second for machines.
        var tabs = canvas.AddComponent(
            new SelectlevelTabController
            {
                imageList = images,
                animList = markers,
                onSpritesList = ["on0", "on1", "on2"],
                offSpriteList = ["off0", "off1", "off2"],
                activeObject = [upgradeOnly],
                upgradeRecommend = [badges[0], badges[1]],
                upgradeNoti = [badges[2], badges[3]],
                upgradeClock = [badges[4], badges[5]],
            }
        );
        // An image without art reads as an empty string, so a missing picture fails the comparison
        // instead of throwing.
        string[] Pictures() => [.. images.Select(image => image.Art?.Name ?? "")];
        game.Run(0.4);
        // Tab 0 is chosen without any click.
        Assert.Equal(["on0", "off1", "off2"], Pictures());
        // The chosen tab's marker is enlarged to 1.3 and the rest stay at 1. The run before this
        // lets the scaling finish.
        Assert.Equal((1.3f, false), (markers[0].LocalScale.X, upgradeOnly.ActiveSelf));

        // Clicking the tab already chosen must not disturb the next click, which moves the choice
        // to tab 2 and brings up the extra object.
        tabs.OnClickTab(0);
        tabs.OnClickTab(2);
        game.Run(0.4);
        Assert.Equal(["off0", "off1", "on2"], Pictures());
        Assert.Equal((1f, 1.3f, true), (markers[0].LocalScale.X, markers[2].LocalScale.X, upgradeOnly.ActiveSelf));

        tabs.SetupIngredientNoti(upgrading: true, upgraded: false, recommended: true);
        tabs.SetupMachineNoti(upgrading: true, upgraded: true, recommended: false);
        // Ingredients are upgrading and recommended, so badges 0 and 4 show. Machines are both
        // upgrading and upgraded: the notice, badge 3, wins and the clock, badge 5, stays hidden.
        Assert.Equal([true, false, false, true, true, false], badges.Select(badge => badge.ActiveSelf));
    }

    [Fact]
    public void The_sound_and_vibration_switches_show_and_flip_their_settings()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = Canvas(game);
        var (face, icon) = (canvas.Add(new Image("face")), canvas.Add(new Image("icon")));
        var music = canvas.AddComponent(
            new SoundEffectBtn
            {
                Btn = face,
                icon = icon,
                isMusic = true,
                onSprite = "on",
                offSprite = "off",
                musicOn = "music",
                musicOff = "quiet",
            }
        );
        // The pictures are right as soon as the component is added, with no frame run, and show
        // music as on in a new game.
        Assert.Equal(("on", "music"), (face.Art?.Name, icon.Art?.Name));
        music.OnMusicClick();
        Assert.Equal(("off", "quiet"), (face.Art?.Name, icon.Art?.Name));
        // The click must reach the audio controller as well as the pictures.
        Assert.False(AudioController.Instance!.Music);

        var (effectsFace, effectsIcon) = (canvas.Add(new Image("fxFace")), canvas.Add(new Image("fxIcon")));
        // With isMusic left at false, the switch takes its icon from the fx pair, so the music
        // pair can stay unset.
        var effects = canvas.AddComponent(
            new SoundEffectBtn
            {
                Btn = effectsFace,
                icon = effectsIcon,
                onSprite = "on",
                offSprite = "off",
                fxOn = "loud",
                fxOff = "hush",
            }
        );
        effects.OnFXClick();
        Assert.Equal(
            ("off", "hush", false),
            (effectsFace.Art?.Name, effectsIcon.Art?.Name, AudioController.Instance.SFX)
        );

        var (button, vibration) = (canvas.Add(new Image("vibrateFace")), canvas.Add(new Image("vibrateIcon")));
        var vibrato = canvas.AddComponent(
            new VibratoBtn
            {
                btnImg = button,
                icon = vibration,
                normalSprite = "normal",
                graySprite = "grey",
                onIcon = "buzz",
                offIcon = "still",
            }
        );
        Assert.Equal(("normal", "buzz"), (button.Art?.Name, vibration.Art?.Name));
        vibrato.OnClick();
        // The vibration setting is kept in the saved game data, not in the audio controller.
        Assert.Equal(
            ("grey", "still", false),
            (button.Art?.Name, vibration.Art?.Name, DataController.Instance.gameData.vibrato)
        );
    }

    [Fact]
    public void Tester_tools_show_only_for_testers()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var cheat = game.App.Scenes.Active.Add(new Node("cheat"));
        // The node is active when the component is added, and the component turns it off at once
        // because the player is not a tester.
        cheat.Add<CheatActiveItself>();
        Assert.False(cheat.ActiveSelf);

        DataController.Instance.IsTester = true;
        // The check runs again on activation, so the tester flag has to be set before this call.
        cheat.SetActive(true);
        Assert.True(cheat.ActiveSelf);
    }

    [Fact]
    public void The_tap_burst_pool_grows_when_every_copy_is_busy()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var taps = game.App.Find<TapPaticle>()!;
        Assert.Equal(10, taps.poolTapParticle.Count);
        // The pool lives in the persistent scene rather than the active one.
        Assert.Same(game.App.Scenes.Persistent, taps.Node.Scene);

        // All twelve presses come before a single frame, so no burst can finish and free its copy.
        // The pool of 10 has to grow by two.
        for (var i = 0; i < 12; i++)
            game.App.Input.PointerDown(new Vector2(100 + 50 * i, 300));
        game.Frame();
        Assert.Equal(12, taps.poolTapParticle.Count(copy => copy.ActiveSelf));
        var first = taps.poolTapParticle[0];
        // Copies are handed out in press order, so the first one stands at the first press,
        // converted to world space at the widget's own depth.
        Assert.Equal(game.App.Stage.ScreenToWorld(new Vector2(100, 300), TapPaticle.Depth), first.Position);

        // After 1.05 seconds the bursts are over and their copies are inactive but kept.
        game.Run(1.05);
        Assert.All(taps.poolTapParticle, copy => Assert.False(copy.ActiveSelf));
        game.App.Input.PointerDown(new Vector2(500, 500));
        game.Frame();
        // A later press reuses an idle copy, so the pool stays at 12.
        Assert.Equal(12, taps.poolTapParticle.Count);
    }

    [Fact]
    public void List_arrows_show_only_past_the_limit()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = Canvas(game);
        // The view is 300 high and the content will be 500, which leaves 200 to scroll.
        var scroll = canvas.Add(new ScrollView("List") { SizeDelta = new Vector2(400, 300) });
        var arrows = new Node[] { canvas.Add(new Widget("Up")), canvas.Add(new Widget("Down")) };
        var controller = canvas.AddComponent(
            new ScrollArrowController
            {
                limit = 4,
                scrollRect = scroll,
                goArrows = arrows,
            }
        );
        var elements = new List<Widget>();
        for (var i = 0; i < 5; i++)
        {
            // Items are 100 high and placed by their centres: item 0 at -50 and item 4 at -450,
            // which exactly fills the content's 500.
            var element = scroll.Content.Add(
                new Widget($"item{i}")
                {
                    SizeDelta = new Vector2(400, 100),
                    LocalPosition = new Vector3(200, -50 - 100 * i, 0),
                }
            );
            // Adding this component is what counts the item with the controller, so the amount
            // reaches 5 with no frame run.
            element.AddComponent(new ScrollElementController { scrollArrowController = controller });
            elements.Add(element);
        }
        scroll.Content.SizeDelta = new Vector2(400, 500);
        // Five items exceed the limit of 4, which turns on both the arrows and vertical scrolling.
        Assert.Equal((5, true, true), (controller.amount, controller.activeArrow, scroll.Vertical));
        // At the top of the list only the Down arrow has somewhere to lead.
        Assert.Equal([false, true], arrows.Select(arrow => arrow.ActiveSelf));

        game.Frame();
        // An offset of 100 is halfway along the 200, so both arrows show.
        scroll.Offset = new Vector2(0, 100);
        Assert.Equal([true, true], arrows.Select(arrow => arrow.ActiveSelf));
        // An offset of 1000 lies far beyond the 200 available and counts as the end, leaving only
        // the Up arrow.
        scroll.Offset = new Vector2(0, 1000);
        Assert.Equal([true, false], arrows.Select(arrow => arrow.ActiveSelf));

        // Deactivating one item leaves four, which equals the limit and does not pass it, so
        // arrows and scrolling both go off.
        elements[4].SetActive(false);
        Assert.Equal((false, false), (controller.activeArrow, scroll.Vertical));
        Assert.Equal([false, false], arrows.Select(arrow => arrow.ActiveSelf));
    }

    [Fact]
    public void A_list_shown_again_starts_at_its_first_item()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = Canvas(game);
        var scroll = canvas.Add(new ScrollView("List") { SizeDelta = new Vector2(400, 300) });
        scroll.Content.Add(new Widget("tall") { SizeDelta = new Vector2(400, 1200) });
        var panel = canvas.Add(new Widget("Panel"));
        // The component sits on a separate panel and only points at the content, so it is the
        // panel's activation that resets the list.
        panel.AddComponent(new AutoCrollToFirstPoint { rectTransform = scroll.Content });
        game.Frame();
        scroll.Offset = new Vector2(0, 500);
        panel.SetActive(false);
        // The offset is back at zero as soon as the panel is active again, before another frame.
        panel.SetActive(true);
        Assert.Equal(Vector2.Zero, scroll.Offset);
    }

    [Fact]
    public void A_backpack_cell_shows_how_many_the_player_owns()
    {
        using var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = Canvas(game);
        var (count, icon) = (canvas.Add(new Label("count")), canvas.Add(new Image("icon")));
        var cell = canvas.AddComponent(new BoostPackbackElement { numTxt = count, iconItem = icon });
        cell.Init(100000, RewardArt.AntiOverCook, "item_anti_overcook");
        // A new game owns none of the item, and the cell shows that as "x0" rather than hiding the
        // count.
        Assert.Equal(("x0", RewardArt.AntiOverCook, 100000), (count.Text, icon.Art, cell.id));
        // Nothing is asserted after the tap: the test passes if tapping the icon throws nothing.
        game.Frame().Tap("icon");
    }
}
