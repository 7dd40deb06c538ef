using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The tip of the day under the loading bar. Newer players see beginners' tips, then casual ones, then tips for
/// players who pay; a long-time player who never paid is pointed at the daily spin.
/// </summary>
public sealed class TipAndTrick : Component
{
    public const string TotalDayPlayKey = "total_day_play";
    public const string LastDateKey = "last_date";
    public const string LastTipKey = "last_tip";

    /// <summary>The date the day count was last raised for. The shared "last_date" moves on only in the login
    /// scene, so without this a game left running past midnight would count a day at every loading screen.</summary>
    public const string CountedDateKey = "total_day_play_date";

    public const string DateFormat = "yyyy/MM/dd HH:mm:ss";
    public const string BlankKey = " ";
    public const string Fallback =
        "Collect <color=yellow>gems, booster, coins,</color> in the <color=yellow>Daily Lucky Spin</color>";

    public Label? tmpTip;
    public TipList tipList = new();

    protected override void OnStart()
    {
        tipList = ConfigText.Parse<TipList>(FirebaseServiceController.LoadLocalData("tips_tricks"), "tips_tricks");
        var days = CountDay(App);
        var key = ChooseKey(days, App.Settings.GetFloat(PlayerClassifyController.SpendKey, 0), App.Chance);
        if (tmpTip is null)
            return;
        if (App.Texts.Has(key))
            tmpTip.Show(key);
        else
            tmpTip.Text = Fallback;
    }

    /// <summary>The day count after this loading screen: one more on a date not counted before.</summary>
    public static int CountDay(Application app)
    {
        var settings = app.Settings;
        var today = app.Time.Today;
        var todayText = today.ToString(DateFormat, CultureInfo.InvariantCulture);
        if (!settings.Has(TotalDayPlayKey))
            settings.SetInt(TotalDayPlayKey, 0);
        if (!settings.Has(LastDateKey))
            settings.SetString(LastDateKey, todayText);
        if (!settings.Has(LastTipKey))
            settings.SetString(LastTipKey, "null");

        var days = settings.GetInt(TotalDayPlayKey);
        if (ReadDate(settings.GetString(LastDateKey)) != today && ReadDate(settings.GetString(CountedDateKey)) != today)
        {
            days++;
            settings.SetInt(TotalDayPlayKey, days);
            settings.SetString(CountedDateKey, todayText);
        }
        return days;
    }

    /// <summary>The tip's key for a day count and a total spend.</summary>
    public string ChooseKey(int days, float spend, Chance chance)
    {
        var r = chance.Value;
        var list =
            days <= 7 ? (r <= 0.7f ? tipList.NewUser : tipList.CasualUser)
            : days <= 15 ? (r <= 0.7f ? tipList.CasualUser : tipList.PaidUser)
            : spend <= 0 ? null
            : r <= 0.3f ? tipList.CasualUser
            : tipList.PaidUser;
        return list is { Count: > 0 } ? chance.Pick(list) : BlankKey;
    }

    static DateTime? ReadDate(string text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.Date
            : null;
}
