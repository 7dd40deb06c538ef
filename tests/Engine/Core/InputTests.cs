/*
 * Checks where presses land and how screen, canvas and world points convert into each other. Pad
 * and Spot make targets on the canvas and in the world, each with a Clicks counter, and Press
 * sends a press and a release in separate frames. Tests run a frame after building the scene,
 * before they ask for positions or send input. The expected numbers rest on a screen of 1920 by
 * 1080, unless a test resizes it.
 */
namespace PepperLagoon.Tests.Engine;

public class InputTests
{
    sealed class Clicks : Component, IPointerClickHandler
    {
        public int Count;

        public void OnPointerClick(PointerEvent pointer) => Count++;
    }

    static Widget Pad(Canvas canvas, string name, Vector2 at)
    {
        var pad = canvas.Add(new Widget(name) { BlocksPointer = true, SizeDelta = new Vector2(200, 100) });
        pad.AnchoredPosition = at;
        pad.Add<Clicks>();
        return pad;
    }

    static Node Spot(Scene scene, string name, float z)
    {
        var node = scene.Add(new Node(name) { LocalPosition = new Vector3(0, 0, z) });
        node.Add<TapArea>().Size = new Vector2(2, 2);
        node.Add<Clicks>();
        return node;
    }

    /// <summary>
    /// Takes two points so that a test can let go somewhere other than where it pressed.
    /// </summary>
    static void Press(Bare game, Vector2 down, Vector2 up)
    {
        game.App.Input.PointerDown(down);
        game.Frames();
        game.App.Input.PointerUp(up);
        game.Frames();
    }

    [Fact]
    public void A_click_fires_on_release_over_the_same_thing_only()
    {
        using var game = new Bare();
        var canvas = game.Scene.Add(new Canvas());
        // The pads are 200 wide with centres 600 apart, so they do not overlap and each point
        // belongs to one of them.
        var a = Pad(canvas, "a", new Vector2(-300, 0));
        var b = Pad(canvas, "b", new Vector2(300, 0));
        game.Frames();
        var (pa, pb) = (game.App.Stage.ScreenPointOf(a)!.Value, game.App.Stage.ScreenPointOf(b)!.Value);
        game.App.Input.PointerDown(pa);
        game.Frames();
        Assert.Equal(0, a.Get<Clicks>()!.Count);
        game.App.Input.PointerUp(pa);
        game.Frames();
        // Pressing on one pad and letting go over the other counts for neither, so the total stays
        // at the one click made above.
        Press(game, pa, pb);
        Assert.Equal((1, 0), (a.Get<Clicks>()!.Count, b.Get<Clicks>()!.Count));
    }

    [Fact]
    public void The_canvas_blocks_the_world_and_the_nearest_tap_area_wins()
    {
        using var game = new Bare();
        game.Scene.Add(new Node("camera")).Add<Camera>();
        // Both areas cover the middle of the screen and differ only in depth; the one with the
        // lower z takes the click.
        var far = Spot(game.Scene, "far", z: 2);
        var near = Spot(game.Scene, "near", z: -1);
        var canvas = game.Scene.Add(new Canvas());
        var cover = Pad(canvas, "cover", new Vector2(0, 0));
        game.Frames();
        var middle = game.App.Screen.Size / 2;
        Assert.Same(cover, game.App.Stage.HitTest(middle));
        Press(game, middle, middle);
        // Each press has one receiver: the cover takes the first, and once it is inactive the same
        // point reaches the near area. The far one gets neither.
        cover.SetActive(false);
        Press(game, middle, middle);
        Assert.Equal((1, 1, 0), (cover.Get<Clicks>()!.Count, near.Get<Clicks>()!.Count, far.Get<Clicks>()!.Count));
    }

    [Fact]
    public void Screen_and_world_points_convert_both_ways()
    {
        using var game = new Bare();
        game.Scene.Add(new Node("camera") { LocalPosition = new Vector3(1, 2, -10) }).Add<Camera>();
        game.Frames();
        var stage = game.App.Stage;
        // The camera's own position falls on the middle of the screen.
        Assert.Equal(new Vector2(960, 540), stage.WorldToScreen(new Vector3(1, 2, 0)));
        // Five units above the camera is the top edge, so a unit is 540 / 5 = 108 pixels, and
        // screen Y runs down while world Y runs up.
        Assert.Equal(new Vector2(960, 0), stage.WorldToScreen(new Vector3(1, 7, 0)));
        var back = stage.ScreenToWorld(new Vector2(960, 0));
        Assert.Equal((1f, 7f), (MathF.Round(back.X, 4), MathF.Round(back.Y, 4)));
    }

    /// <summary>
    /// Match 0 follows the width and 1 the height, both against 1920 by 1080: 1440 / 1920 = 0.75,
    /// while 2280 by 1080 at match 1 stays at 1. At 1280 by 720 both ratios are 2/3, so the blend
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(1280, 720, 0.5f, 2 / 3f)]
    [InlineData(1440, 1080, 0f, 0.75f)]
    [InlineData(2280, 1080, 1f, 1f)]
    public void An_overlay_canvas_matches_width_or_height(int width, int height, float match, float scale)
    {
        using var game = new Bare();
        game.App.Screen.Resize(width, height);
        var canvas = new Canvas { Match = match };
        Assert.Equal(scale, canvas.ScaleFactor(game.App.Screen), 4);
    }

    [Fact]
    public void Anchors_place_a_widget_within_its_parent()
    {
        using var game = new Bare();
        var canvas = game.Scene.Add(new Canvas { Match = 0 });
        var corner = canvas.Add(new Widget("corner") { SizeDelta = new Vector2(100, 50), Pivot = new Vector2(0, 1) });
        corner.Anchor(new Vector2(0, 1), new Vector2(20, -10));
        var fill = canvas.Add(new Widget("fill"));
        fill.Stretch(left: 10, right: 30, top: 40, bottom: 0);
        game.Frames();
        // The screen point is the widget's centre, so taking off half its size leaves the top left
        // corner: 20 in from the left and 10 down.
        Assert.Equal(new Vector2(20, 10), game.App.Stage.ScreenPointOf(corner)!.Value - new Vector2(50, 25));
        // The margins are taken from the screen: 1920 - 10 - 30 = 1880 wide and 1080 - 40 = 1040
        // high. Uneven margins also shift the centre, 10 to the left and 20 down.
        Assert.Equal(new Vector2(1880, 1040), fill.Size);
        Assert.Equal(new Vector2(960 - 10, 540 + 20), game.App.Stage.ScreenPointOf(fill)!.Value);
    }

    [Fact]
    public void Canvas_and_world_points_convert_both_ways()
    {
        using var game = new Bare();
        game.Scene.Add(new Node("camera") { LocalPosition = new Vector3(0, 0, -10) }).Add<Camera>();
        var canvas = game.Scene.Add(new Canvas());
        var corner = canvas.Add(new Widget("corner") { SizeDelta = new Vector2(100, 100) });
        corner.Anchor(new Vector2(1, 1), new Vector2(-50, -50));
        game.Frames();
        // The widget's centre is 50 in from the top right corner, so it lies 960 - 50 = 910 and
        // 540 - 50 = 490 pixels from the middle. At 108 pixels a unit that is about (8.426, 4.537)
        // in the world.
        var world = corner.LocalToWorld(Vector2.Zero);
        Assert.Equal(
            (MathF.Round(910 / 108f, 3), MathF.Round(490 / 108f, 3)),
            (MathF.Round(world.X, 3), MathF.Round(world.Y, 3))
        );
        var back = corner.WorldToLocal(world);
        // Allows for float error on the way there and back instead of asking for exactly zero.
        Assert.True(back.Length() < 1e-3f, $"{back}");
    }
}
