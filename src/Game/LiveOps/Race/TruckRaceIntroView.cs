/*
 * Lays out the race invitation and leaves its behaviour to TruckRaceIntroPanel, which fills in the
 * description, runs the countdown and handles Start.
 */
namespace PepperLagoon.Game;

/// <summary>The invitation to a race: the truck at the start line, what it takes to win, the time left and Start.</summary>
public sealed class TruckRaceIntroView : Dialog
{
    public TruckRaceIntroView()
        : base("truckrace_title", "Truck Race", name: "TruckRaceIntro")
    {
        // The pictures are anchored by shares of this fixed area, so the truck at 0.3 of 900
        // stands at 270 and the flag at 0.85 stands at 765.
        var scene = Body.Add(new Widget("StartLine") { SizeDelta = new Vector2(900, 240) });
        scene
            .Add(new Image("Road", BoardArt.Road) { BlocksPointer = false })
            .Anchor(new Vector2(0.5f, 0.3f))
            .SizeDelta = new Vector2(900, 110);
        var truck = scene.Add(Picture(BoardArt.Truck, 220, "Truck"));
        truck.Anchor(new Vector2(0.3f, 0.55f));
        var flag = scene.Add(Picture(BoardArt.Flag, 130, "Flag"));
        flag.Anchor(new Vector2(0.85f, 0.62f));
        var trophy = scene.Add(Picture(Art.Trophy, 110, "Trophy"));
        trophy.Anchor(new Vector2(0.65f, 0.7f));
        // Created without text; the panel's OnCreate writes it with the point target of the
        // current board.
        txtDescription = Body.Add(Label(TextStyles.Body, 900, 3, "Description"));
        txtCountDown = Body.Add(new TimerPill("CountDown", width: 300));
        Start = Footer.Add(GoButton("truckrace_start", "Start", "Start"));
    }

    public Label txtDescription { get; }
    public TimerPill txtCountDown { get; }
    public KitButton Start { get; }
}
