namespace PepperLagoon.Game;

/// <summary>
/// The home screen's rotation of the three step ladders: the buffet train, the relax corner, the food market, in
/// turn across visits. Each try takes the next place and moves the saved place on, so a ladder that cannot open
/// hands its turn to the next; the first that can open gets the chain's next step as its close action.
/// </summary>
public static class LadderRotation
{
    public const string IndexKey = "IndexShowNormalSalePack";
    const int Ladders = 3;

    public static void ShowNormalSalePack(Action shown, Action notShown, int number = 0)
    {
        var tries = number < Ladders ? Ladders - number : 1;
        if (Application.Current is { } app)
            for (var attempt = 0; attempt < tries; attempt++)
            {
                var place = app.Settings.GetInt(IndexKey);
                app.Settings.SetInt(IndexKey, (place + 1) % Ladders);
                if (LadderAt(place) is { CanOpen: true } ladder)
                {
                    ladder.OpenFromRotation(shown);
                    return;
                }
            }
        notShown();
    }

    static LadderController? LadderAt(int place) =>
        place switch
        {
            0 => BuffetTrainController.Instance,
            1 => RelaxCornerController.Instance,
            2 => FoodMarketController.Instance,
            _ => null,
        };
}
