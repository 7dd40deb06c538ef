/*
 * Animates the level bar from one entry point, HandleData, which either shows the finished state
 * at the top level or starts a fill tween that ends in Arrived. The label changes only on arrival,
 * so it keeps its old tier while the bar moves.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The decoration tab's level bar. It always names the tier being worked toward; a completed tier fills
/// the bar, pops the label onto the next tier and empties the bar again.</summary>
public sealed class BattlePassProgressController : Component
{
    public Image progressImage = null!;
    public Label levelTxt = null!;
    public Label Progresstxt = null!;

    Tween? filling;

    public void HandleData(int level, int currExp, int maxExp, float speed)
    {
        // Two running fills would both write FillAmount, so the earlier one stops first.
        filling?.Kill();
        if (level >= SSEventDataController.BP_MAX_LEVEL)
        {
            progressImage.FillAmount = 1;
            levelTxt.Show("Max", "Max");
            Progresstxt.SetActive(false);
            return;
        }
        Progresstxt.SetActive(true);
        Progresstxt.Text = $"{currExp}/{maxExp}";
        // The cast avoids integer division, so 3 of 4 gives 0.75; a maxExp of 0 gives an empty
        // bar.
        var target = maxExp > 0 ? Math.Clamp((float)currExp / maxExp, 0, 1) : 0;
        var from = progressImage.FillAmount;
        filling = App
            .Tweens.Value(progressImage, from, target, speed * 0.3f, value => progressImage.FillAmount = value)
            .OnComplete(() => Arrived(level, currExp, maxExp, speed));
    }

    /// <summary>
    /// With level 4, 3/5 ends on label 5, while 5/5 empties the bar and pops to 6.
    /// </summary>
    void Arrived(int level, int currExp, int maxExp, float speed)
    {
        if (currExp != maxExp)
        {
            levelTxt.Text = Text(level + 1);
            return;
        }
        progressImage.FillAmount = 0;
        levelTxt
            .ScaleTo(1.2f, speed * 0.1f)
            .OnComplete(() =>
            {
                levelTxt.Text = Text(level + 2);
                levelTxt.ScaleTo(1, speed * 0.1f);
            });
    }

    static string Text(int level) => level.ToString(CultureInfo.InvariantCulture);
}
