using System.Globalization;

namespace PepperLagoon.Game;

public partial class GameController
{
    /// <summary>Seconds the objective counter takes to reach its new value.</summary>
    const float CountUpSeconds = 0.1f;

    /// <summary>The limit starts to flicker at this many customers or seconds left.</summary>
    const int CustomersWarning = 3;

    const int SecondsWarning = 10;

    bool countingUp;

    /// <summary>The objective moved: the bar and the count glide to it, and the bar swells and settles.</summary>
    public void UpdateObjectiveGain()
    {
        tmpGain = objectiveGain;
        objectiveGain = ObjectiveCount();
        currentFillAmount = objectiveProgress?.Shown ?? 0;
        targetFillAmount = levelData.Objective() <= 0 ? 1 : (float)objectiveGain / levelData.Objective();
        // Real time, because rewards also land while the level is stopped for the continue offer.
        timeStamp = (float)Clock.RealTime;
        countingUp = true;
        AudioController.Instance?.PlaySfx(objectiveUpdateAudio);
    }

    protected override void OnUpdate()
    {
        if (!countingUp)
            return;
        var t = (float)Clock.RealTime - timeStamp;
        if (t < CountUpSeconds)
        {
            var k = Math.Clamp(MathF.Sqrt(t) * 3.34f, 0, 1);
            SetObjective(
                currentFillAmount + k * (Math.Min(targetFillAmount, 1) - currentFillAmount),
                (int)(tmpGain + k * (objectiveGain - tmpGain))
            );
            currentScale = 1.25f - 0.25f * k;
        }
        else
        {
            // Whatever the frame rate, the count always comes to rest on its final value.
            SetObjective(Math.Min(targetFillAmount, 1), objectiveGain);
            if (ToppanelController.Instance is { } bar)
                bar.objectiveDone.SetActive(targetFillAmount >= 1);
            currentScale = 1;
            countingUp = false;
        }
        Node.LocalScale = new Vector3(currentScale, currentScale, 1);
    }

    void SetObjective(float fill, int count)
    {
        objectiveProgress?.SetFraction(fill, glides: false);
        if (objectiveProgressText is not null)
            objectiveProgressText.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"{count}/{levelData.Objective()}"
            );
    }

    /// <summary>What is left of the limit, written to the limit pill; it flickers once little is left.</summary>
    public void DisplayGameLimit()
    {
        var left = levelData.LimitType() switch
        {
            // Customers who begin to leave in the same frame can pass the limit: the pill stops at none left.
            Objectives.CustomersLimit => Math.Max(0, levelData.Limit() + bonusCustomer - totalServerCustomer),
            Objectives.SecondsLimit => Math.Max(0, levelData.Limit() + bonusTime - (int)playTime),
            _ => 0,
        };
        if (limitText is not null)
            limitText.Text = left.ToString(CultureInfo.InvariantCulture);
        var warn = levelData.LimitType() switch
        {
            Objectives.CustomersLimit => left <= CustomersWarning,
            Objectives.SecondsLimit => left <= SecondsWarning,
            _ => false,
        };
        if (warn && !isWarningLimit)
        {
            isWarningLimit = true;
            limitText?.Get<Animator>()?.Play(Moves.Flicker);
        }
    }
}
