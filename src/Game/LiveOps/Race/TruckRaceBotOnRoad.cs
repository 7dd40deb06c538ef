namespace PepperLagoon.Game;

/// <summary>A rival's lane, which can show the rival being found: a spinner, then its truck pops in.</summary>
public sealed class TruckRaceBotOnRoad : TruckRacePlayerOnRoad
{
    public TruckRaceBotOnRoad(string name, Colour truckColour)
        : base(name, truckColour, isPlayer: false)
    {
        loadingObject = Add(
            new Image("Loading", "emoji/hourglass-not-done") { PreserveAspect = true, BlocksPointer = false }
        );
        loadingObject.SizeDelta = new Vector2(70);
        loadingObject.Anchor(new Vector2(0, 0.5f), new Vector2(150, 0));
        loadingObject.SetActive(false);
    }

    public Image loadingObject { get; }

    /// <summary>How long the rival takes to be found, in seconds.</summary>
    public float Found { get; private set; }

    public void DoFakeLoading(float seconds)
    {
        Found = seconds;
        nameTag.SetActive(false);
        loadingObject.SetActive(true);
        loadingObject.LocalRotation = 0;
        loadingObject.RotateTo(-360 * seconds, seconds).Ease(Ease.Linear).Real();
        truckObj.LocalScale = Vector3.Zero;
        App!.Tweens.Delay(
            this,
            seconds,
            () =>
            {
                nameTag.SetActive(true);
                loadingObject.SetActive(false);
                truckObj.ScaleTo(1, 0.5f).Ease(Ease.OutBack).Real();
            },
            realTime: true
        );
    }
}
