namespace PepperLagoon.Game;

/// <summary>
/// The dice token on a customer's seat. When the seat shows an order it may carry a token, in roll-dice levels
/// only; when the customer leaves with the whole order served the token flies to the top bar's dice counter and
/// its amount counts for the level at once.
/// </summary>
public sealed class RollDiceCollectToken : Component
{
    const float FlightSpeed = 1.4f;
    const float FlightSize = 0.4f;

    public bool canCollect;

    static RollDiceConfig Config => RollDiceConfigController.Instance.Config;

    public void CheckRateAndShow()
    {
        // Outside roll-dice levels no chance is drawn, so a level plays the same whether the board runs or not.
        canCollect = LevelDataController.Instance.IsRDEvent && App.Chance.Range(0, 100) < Config.TokenSpawnRate;
        Node.SetActive(canCollect);
    }

    /// <summary>The tokens one pick-up is worth: none unless it can be collected, else one of the table's amounts.</summary>
    public int GetPointCanCollect() =>
        !canCollect ? 0
        : Config.TokenDropRate.Length == 0 ? 1
        : App.Chance.Pick(Config.TokenDropRate);

    public void CheckCanCollectAndCollect()
    {
        if (!canCollect)
            return;
        var amount = GetPointCanCollect();
        canCollect = false;
        Node.SetActive(false);
        var events = GameController.Instance?.EventPointGameplay;
        var scene = Node.Scene ?? App.Scenes.Active;
        var flying = scene.Add(
            new Sprite("FlyingDiceToken", BoardArt.Token)
            {
                Size = new(FlightSize),
                SortingOrder = KitchenLayers.Dish + 10,
            }
        );
        flying.Position = Node.Position;
        var target = events?.RDPointOnTopbarPos ?? Node.Position;
        flying.AddComponent(new BezierFollow()).Init2Curve(flying.Position, target, FlightSpeed, flying.Destroy);
        App.Audio.Play(Sounds.CoinArrive);
        events?.AddRDPoint(amount);
    }
}
