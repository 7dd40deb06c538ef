namespace PepperLagoon.StandIns;

/// <summary>The cooking tips that the house ads show, from the game's tip table, with a dish to go with each.</summary>
static class Tips
{
    static readonly Artwork[] Dishes =
    [
        "emoji/pancakes",
        "emoji/waffle",
        "emoji/shortcake",
        "emoji/hot-beverage",
        "emoji/croissant",
        "emoji/cooking",
    ];

    public static (string Key, string Fallback, Artwork Dish) Pick(Application app)
    {
        var table = ConfigText.Parse<TipList>(BuiltIn.Text("tips_tricks"), "tips_tricks");
        List<string> keys = [.. table.NewUser, .. table.CasualUser, .. table.PaidUser];
        var looks = app.Looks;
        var key = keys.Count > 0 ? looks.Pick(keys) : "ad_tip";
        return (key, "Keep the stove busy: a free burner is a customer waiting.", looks.Pick(Dishes));
    }
}
