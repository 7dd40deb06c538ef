using System.Globalization;

namespace PepperLagoon.Game;

public partial class WinPanelController
{
    public const string PiggySource = "buy.piggy.bank";

    /// <summary>The piggy button of the full piggy bank.</summary>
    public void OnClickPiggyBtn()
    {
        if (piggyBroken)
            return;
        PiggyBankPanelFullController.Spawn(
            App.Settings.GetInt(PiggyKeys.MinValue, PiggyKeys.DefaultMin),
            App.Settings.GetInt(PiggyKeys.MaxValue, PiggyKeys.DefaultMax),
            Root
        );
    }

    /// <summary>
    /// The player took the piggy bank: its rubies and the end of ads are granted, and the bank is emptied and its
    /// block hidden in the same moment, so that leaving or tapping again during the animation grants nothing more.
    /// </summary>
    public void OnBuyPiggyBankInGame()
    {
        if (piggyBroken)
            return;
        piggyBroken = true;
        var max = App.Settings.GetInt(PiggyKeys.MaxValue, PiggyKeys.DefaultMax);
        var hub = DataController.Instance;
        hub.Ruby += max;
        hub.RemoveAds = 1;
        var index = App.Settings.GetInt(PiggyKeys.Index, 0);
        if (index < PiggyKeys.LastIndex)
            App.Settings.SetInt(PiggyKeys.Index, index + 1);
        FirebaseServiceController.TrackingResourceEarn("Ruby", PiggySource, max);
        var now = (int)NowStamp;
        App.Settings.SetInt(PiggyKeys.TimeBuy, now);
        App.Settings.SetInt(PiggyKeys.Value, 0);
        App.Settings.SetInt(PiggyKeys.Time, now);
        hub.SaveData(true);
        view?.PiggyFull.SetActive(false);
        StartRoutine(BreakPiggy(max));
    }

    /// <summary>What the player sees of the break; the grant is already made.</summary>
    IEnumerable<Wait> BreakPiggy(int rubies)
    {
        AudioController.Instance?.PlaySfx(smashClip);
        yield return Wait.Real(0.04);
        var burst = Root.Add(new Image("PiggyBreak", LevelArt.Piggy) { PreserveAspect = true, BlocksPointer = false });
        burst.Anchor(new Vector2(0.5f), Vector2.Zero);
        burst.SizeDelta = new Vector2(320);
        burst.LocalScale = Vector3.Zero;
        burst.ScaleTo(1.15f, 0.35f).Real().Then(() => burst.ScaleTo(1, 0.2f).Real());
        yield return Wait.Real(1.2);
        FloatingText.Rise(burst, "+" + rubies.ToString(CultureInfo.InvariantCulture), Art.Ruby);
        yield return Wait.Real(1);
        burst.ScaleTo(0, 0.2f).Real().OnComplete(burst.Destroy);
    }
}
