namespace PepperLagoon.Game;

/// <summary>The first burned dish: play stops over the station until two quick taps throw it away.</summary>
public sealed class FoodTossTutorialPanel : HintPanel
{
    public const string TextKey = "tut_food_toss";

    /// <summary>Real seconds within which a second tap counts as the double tap.</summary>
    public const float DoubleTapSeconds = 0.5f;

    public float timeStamp = float.NegativeInfinity;
    public Machine? burnMachine;

    public void Spawn(Machine station)
    {
        burnMachine = station;
        var layer = Open();
        PlayPopUp();
        layer.PointAt(station.Node).Lowered(HintLayer.StationFront).SayKey(TextKey);
        Freeze();
    }

    protected override void OnClick()
    {
        var now = (float)App.Clock.RealTime;
        if (now - timeStamp > DoubleTapSeconds)
        {
            timeStamp = now;
            return;
        }
        Resume();
        if (burnMachine is { IsAlive: true, state: MachineStates.Burned } station)
            station.TossFood();
        Remove();
    }
}
