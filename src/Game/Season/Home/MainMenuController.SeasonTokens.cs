using System.Globalization;

namespace PepperLagoon.Game;

// The season points a win earned, back on the home screen: one candy cane per point flies from the middle of the
// screen to the season's button, whose count of candy canes ticks up by one as each lands. The win panel has
// already credited them; the flight only shows where they went.
public sealed partial class MainMenuController
{
    public void FlySeasonTokens(int points)
    {
        if (EventButtons.Of(EventButtons.Kind.SeasonPass) is not BoardIcon button || points <= 0)
            return;
        var shown = Math.Max(0, SSEventDataController.Instance.CurrentBpPoint - points);
        var count = button.Note;
        count.Text = shown.ToString(CultureInfo.InvariantCulture);
        count.SetActive(true);
        Fly(
            EventButtons.PropOf(EventButtons.Kind.SeasonPass),
            button,
            points,
            Vector3.Zero,
            realTime: true,
            landed: null,
            pulse: true,
            each: () => count.Text = (++shown).ToString(CultureInfo.InvariantCulture)
        );
    }
}
