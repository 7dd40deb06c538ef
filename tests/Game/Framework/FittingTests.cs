/*
 * Checks the components that adapt a scene to the screen: camera size, background placement,
 * canvas match, tutorial pointers and canvas order. Start builds a scene with a camera, a
 * background and a canvas, resizes the screen and runs the first frames, then hands back the
 * fitted objects. The later tests build their own scenes, because they need a world canvas or a
 * scene without fitting components.
 */
using PepperLagoon.Tests.Engine;

namespace PepperLagoon.Tests.Framework;

public class FittingTests
{
    sealed record Scene3(Bare Game, Camera Camera, Node Background, Canvas Canvas);

    static Scene3 Start(int width, int height)
    {
        // The background starts at height 0.5 and scale 1, the values that wide screens are
        // expected to keep.
        var game = new Bare(scene =>
        {
            scene.Add(new Node("Main Camera")).Add<Camera>().Node.Add<CameraFitScreen>();
            var background = scene.Add(new Node("__Static__")).Add(new Node("Background"));
            background.LocalPosition = new Vector3(0, 0.5f, 10);
            background.Add<BackgroundFitScreen>();
            scene.Add(new Canvas("Canvas")).Add<CanvasDynamicAdjust>();
        });
        // Resized before the first frames, so the components do their first fitting on the
        // requested shape.
        game.App.Screen.Resize(width, height);
        game.Frames();
        using var scope = game.App.Enter();
        return new(
            game,
            game.App.Find<Camera>()!,
            game.App.FindNode("Background")!,
            (Canvas)game.App.FindNode("Canvas")!
        );
    }

    /// <summary>
    /// The ratios are about 1.78, 1.5, 1.33 and 2.11. The two narrow ones get the larger view, with
    /// camera and background raised. The match agrees with a straight line from 0 at 4:3 to 1 at
    /// 2280 by 1080: for 1.5 that is (1.5 - 1.333) / 0.778, about 0.21.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5, 0, 0.5f, 1, 0.57)]
    [InlineData(1500, 1000, 6.8f, 1.8f, 5, 1.9f, 0.21)]
    [InlineData(1024, 768, 6.8f, 1.8f, 5, 1.9f, 0)]
    [InlineData(2280, 1080, 5, 0, 0.5f, 1, 1)]
    public void The_view_fits_the_screen_shape(
        int width,
        int height,
        float size,
        float cameraY,
        float backgroundY,
        float backgroundScale,
        double match
    )
    {
        var fitted = Start(width, height);
        using var _ = fitted.Game;
        Assert.Equal((size, new Vector3(0, cameraY, -10)), (fitted.Camera.Size, fitted.Camera.Node.Position));
        Assert.Equal(backgroundY, fitted.Background.LocalPosition.Y);
        Assert.Equal(backgroundScale, fitted.Background.LocalScale.X);
        Assert.Equal(match, fitted.Canvas.Match, 0.01);
    }

    [Fact]
    public void A_resized_window_is_fitted_again_and_a_wide_one_gets_the_background_back()
    {
        var fitted = Start(1920, 1080);
        using var _ = fitted.Game;
        // 1200 by 800 has the ratio 1.5, so the same values as for 1500 by 1000 are expected: the
        // shape counts, not the pixel size.
        fitted.Game.App.Screen.Resize(1200, 800);
        fitted.Game.Frames();
        Assert.Equal((6.8f, 1.9f), (fitted.Camera.Size, fitted.Background.LocalScale.X));
        Assert.Equal(new Vector3(0, 5, 10), fitted.Background.LocalPosition);

        // Going back must restore the starting height of 0.5 and scale of 1 exactly, so fitting
        // must not build on the previous fit.
        fitted.Game.App.Screen.Resize(1920, 1080);
        fitted.Game.Frames();
        Assert.Equal((5f, 1f), (fitted.Camera.Size, fitted.Background.LocalScale.X));
        Assert.Equal(new Vector3(0, 0.5f, 10), fitted.Background.LocalPosition);
    }

    [Fact]
    public void A_tutorial_pointer_goes_to_its_named_point_even_a_hidden_one()
    {
        using var game = new Bare(scene =>
        {
            var world = scene.Add(new Canvas("CanvasWorld", CanvasMode.World) { SizeDelta = new Vector2(10) });
            var hidden = world.Add(new Widget("Points"));
            hidden.Add(new Widget("StovePoint") { LocalPosition = new Vector3(2, 3, 0) });
            // Hides the parent of the point, so the lookup has to reach inactive nodes as well.
            hidden.SetActive(false);
        });
        using var scope = game.App.Enter();
        var pointer = game.Scene.Add(new Node("pointer") { LocalPosition = new Vector3(7, 7, 0) });
        pointer.AddComponent(new GetPosCanvasForTut { nameOfPos = "StovePoint" });
        var lost = game.Scene.Add(new Node("lost") { LocalPosition = new Vector3(7, 7, 0) });
        lost.AddComponent(new GetPosCanvasForTut { nameOfPos = "Nowhere" });
        game.Frames();
        // Only X and Y are compared for the pointer that found its point. The one with an unknown
        // name must stay where it was, in all three axes.
        Assert.Equal(new Vector2(2, 3), new Vector2(pointer.Position.X, pointer.Position.Y));
        Assert.Equal(new Vector3(7, 7, 0), lost.Position);
    }

    [Fact]
    public void The_main_canvas_goes_over_the_world_canvas_a_frame_after_start()
    {
        using var game = new Bare(scene =>
        {
            scene.Add(new Node("Main Camera")).Add<Camera>();
            scene.Add(new Canvas("Canvas"));
            scene.Add(new Canvas("CanvasWorld", CanvasMode.World));
            scene.Add(new Node("tablet")).Add<ScaleGameForTablet>();
        });
        using var scope = game.App.Enter();
        var canvas = (Canvas)game.App.FindNode("Canvas")!;
        // The first frame call leaves the order untouched; the change shows only after the second.
        game.Frames();
        Assert.Equal(0, canvas.SortingOrder);
        game.Frames();
        Assert.Equal(ScaleGameForTablet.CanvasOrder, canvas.SortingOrder);

        // The scene was built without fitting components, so those found here were added by the
        // scaler. Two canvas adjusters match the two canvases, and order 20 over 6 keeps the main
        // canvas in front.
        game.App.Find<ScaleGameForTablet>()!.ApplyScaling();
        Assert.NotNull(game.App.Find<CameraFitScreen>());
        Assert.Equal(2, game.App.FindAll<CanvasDynamicAdjust>().Count());
        Assert.Equal((20, 6), (canvas.SortingOrder, ((Canvas)game.App.FindNode("CanvasWorld")!).SortingOrder));
    }
}
