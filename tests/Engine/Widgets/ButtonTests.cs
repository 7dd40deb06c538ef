/*
 * Drives buttons, toggles and a slider with simulated pointer input on a Stand, and checks who
 * reacts and how. Tests add widgets to the stand's canvas, find screen points with PointOf, send
 * presses, releases, taps or drags, and then read event handlers, widget state or the click counts
 * the stand keeps by widget name. Pad supplies the usual button with a face and a caption, and the
 * names passed to it are the ones the counts are looked up by.
 */
namespace PepperLagoon.Tests.Engine.Widgets;

public class ButtonTests
{
    static Button Pad(Widget parent, string name, float x = 0)
    {
        var button = parent.Add(new Button(name) { SizeDelta = new Vector2(300, 120) });
        button.AnchoredPosition = new Vector2(x, 0);
        // Face and caption both fill the button, so a press at its middle lands on a child and
        // still has to reach the button.
        button.Add(new Image("Face") { Tint = Colour.Rgb(0x5CC93B) }).Stretch();
        button.Add(new Label("Caption", name)).Stretch();
        return button;
    }

    [Fact]
    public void A_click_fires_on_release_over_the_same_button_only()
    {
        using var stand = new Stand();
        var play = Pad(stand.Canvas, "Play", x: -400);
        var quit = Pad(stand.Canvas, "Quit", x: 400);
        var heard = 0;
        play.Clicked += () => heard++;
        var (onPlay, onQuit) = (stand.PointOf(play), stand.PointOf(quit));

        stand.Down(onPlay);
        Assert.Equal(0, heard);
        stand.Up(onQuit);
        stand.Down(onPlay);
        // The release is 100 from the middle of a button 300 wide, inside its half width of 150,
        // so moving the pointer within the button still counts as a click.
        stand.Up(onPlay + new Vector2(100, 0));

        Assert.Equal((1, 1, 0), (heard, stand.Clicks("Play"), stand.Clicks("Quit")));
    }

    public enum Cover
    {
        Picture,
        Caption,
        ClippingMask,
        DisabledGroup,
        PassingGroup,
        DisabledButton,
    }

    [Theory]
    [InlineData(Cover.Picture, 0, 0)]
    [InlineData(Cover.Caption, 1, 0)]
    [InlineData(Cover.ClippingMask, 0, 1)]
    [InlineData(Cover.DisabledGroup, 0, 0)]
    [InlineData(Cover.PassingGroup, 0, 1)]
    [InlineData(Cover.DisabledButton, 0, 0)]
    public void What_lies_over_a_button_decides_who_hears_the_tap(Cover cover, int front, int back)
    {
        using var stand = new Stand();
        // The tap is aimed at the front button; the back one lies under it, and hears it only when it falls through.
        Pad(stand.Canvas, "Back");
        // Each case either swallows the tap, leaving both counts at 0, or lets it through to
        // exactly one button. A disabled group or button still blocks what lies under it, while a
        // group with BlocksPointer off does not.
        Widget holder = cover switch
        {
            Cover.ClippingMask => stand.Add(
                new Mask { SizeDelta = new Vector2(100, 100), AnchoredPosition = new(-200, 0) }
            ),
            Cover.DisabledGroup => stand.Add(new Group { Interactable = false }),
            Cover.PassingGroup => stand.Add(new Group { BlocksPointer = false }),
            _ => stand.Canvas,
        };
        // The mask is 100 wide and centred at -200, so shifting its button by 200 brings that
        // button back to the canvas middle, outside the mask. The clipped button cannot be hit
        // there, and Back hears the tap.
        var button = Pad(holder, "Front", x: cover == Cover.ClippingMask ? 200 : 0);
        button.Interactable = cover != Cover.DisabledButton;
        if (cover == Cover.Picture)
            stand.Add(new Image("Sticker") { SizeDelta = new Vector2(200, 200) });
        if (cover == Cover.Caption)
            stand.Add(new Label("Note", "New!") { SizeDelta = new Vector2(200, 200) });

        stand.Tap(stand.PointOf(stand.Canvas));

        Assert.Equal((front, back), (stand.Clicks("Front"), stand.Clicks("Back")));
    }

    [Fact]
    public void A_press_squashes_and_the_release_springs_back_with_an_overshoot_while_paused()
    {
        using var stand = new Stand();
        var button = Pad(stand.Canvas, "Play");
        // Stops game time, so the squash and spring must run on a clock that ignores TimeScale.
        stand.App.Clock.TimeScale = 0;
        var point = stand.PointOf(button);

        stand.Down(point);
        stand.Seconds(0.2);
        Assert.Equal(Button.PressedScale, button.LocalScale.X, 3);

        stand.App.Input.PointerUp(point);
        var largest = 0f;
        for (var i = 0; i < 30; i++)
        {
            // The overshoot is a peak between two resting scales, so the scale is sampled after
            // each step rather than at the end.
            stand.Frames();
            largest = Math.Max(largest, button.LocalScale.X);
        }
        Assert.Equal(Button.OvershootScale, largest, 2);
        // Exact equality, unlike the rounded checks above: the spring must finish on one and leave
        // no remainder.
        Assert.Equal(Vector3.One, button.LocalScale);
        Assert.Equal(1, stand.Clicks("Play"));
    }

    [Fact]
    public void A_toggle_group_keeps_one_toggle_on_unless_it_allows_none()
    {
        using var stand = new Stand();
        var tabs = new ToggleGroup();
        var row = stand.Add(new Row { Spacing = 20, Fit = Fit.Both });
        var toggles = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var toggle = row.Add(new Toggle($"Tab{i}", isOn: i == 0) { SizeDelta = new Vector2(200, 100) });
                toggle.OnLook = toggle.Add(new Image("On"));
                toggle.OffLook = toggle.Add(new Image("Off"));
                toggle.Group = tabs;
                return toggle;
            })
            .ToArray();
        var heard = new List<string?>();
        // Subscribing after the toggles have joined keeps the setup out of the list.
        tabs.Changed += on => heard.Add(on?.Name);

        stand.Tap(toggles[1]);
        // Tapping the toggle that is already on changes nothing while AllowNone is false. Once it
        // is true, the same tap turns the toggle off and reports null, so three taps give two
        // entries.
        stand.Tap(toggles[1]);
        tabs.AllowNone = true;
        stand.Tap(toggles[1]);

        Assert.Equal(["Tab1", null], heard);
        Assert.All(toggles, toggle => Assert.False(toggle.IsOn));
        Assert.All(toggles, toggle => Assert.True(toggle.OffLook!.ActiveSelf && !toggle.OnLook!.ActiveSelf));
        stand.Tap(toggles[2]);
        Assert.Same(toggles[2], tabs.Active);
        Assert.True(toggles[2].OnLook!.ActiveSelf);
    }

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_in_whole_steps()
    {
        using var stand = new Stand();
        var slider = stand.Add(
            new Slider
            {
                SizeDelta = new Vector2(648, 48),
                Max = 10,
                WholeNumbers = true,
            }
        );
        var values = new List<float>();
        slider.Changed += values.Add;
        var middle = stand.PointOf(slider);
        // The handle's middle runs from half its width in from the left to half its width in from the right.
        var track = 648 - 48;

        // With a track of 600 the offset is -300 + 186 = -114 from the middle. That is 0.31 of the
        // way along, or 3.1 of 10, which rounds to 3.
        stand.Tap(middle + new Vector2(-track / 2 + track * 0.31f, 0));
        // The press at the middle gives 5 before any movement, and the drag far past the right end
        // is held at Max.
        stand.Drag(middle, middle + new Vector2(2000, 0));

        Assert.Equal((3f, 5f, 10f), (values[0], values[1], values[^1]));
        Assert.All(values, value => Assert.Equal(MathF.Round(value), value));
        // Lowering Max below the current 10 must pull the value down at once, without any pointer
        // input.
        slider.Max = 4;
        Assert.Equal(4, slider.Value);
    }
}
