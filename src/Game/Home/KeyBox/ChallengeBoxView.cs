/*
 * Lays out the whole dialog in its constructor and grants nothing itself. BoxRewards.Open builds
 * it, pulses Chest and hangs the payout on OpenButton's click, so the amounts shown here must be
 * the ones it passes on to the reward dialog. The restaurantReward flag picks the title and the
 * description together.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>A full box being opened: the chest, what it holds, and the Open button. The last box of a restaurant
/// also opens the next restaurant.</summary>
public sealed class ChallengeBoxView : Dialog
{
    public ChallengeBoxView(bool restaurantReward, int rubies, int minutes)
        : base(
            restaurantReward ? "challenge_box_title_1" : "challenge_box_title_2",
            restaurantReward ? "Restaurant complete!" : "Challenge box",
            closable: false,
            name: "ChallengeBox"
        )
    {
        Chest = Body.Add(Picture(RestaurantLooks.Chest, 260, "Chest"));
        Body.Add(
            Text(
                restaurantReward ? "challenge_box_description_1" : "challenge_box_description_2",
                restaurantReward ? "Every key is won. A new restaurant awaits!" : "Every key of this block is won!",
                TextStyles.Body,
                680,
                2
            )
        );
        Rewards = Body.Add(Row());
        Rewards.Name = "Rewards";
        Rewards.Add(new RewardCell(Art.Ruby, "+" + rubies.ToString(CultureInfo.InvariantCulture), name: "Rubies"));
        // The cell starts with an empty text, and Showing supplies the minutes: 15 reads "15 min"
        // with the text given here.
        Rewards.Add(
            new RewardCell(Art.Energy, "", name: "UnlimitedEnergy").Showing("box_energy_minutes", "{0} min", minutes)
        );
        OpenButton = Footer.Add(GoButton("challenge_box_open", "Open", "Open"));
    }

    public Image Chest { get; }
    public Row Rewards { get; }
    public KitButton OpenButton { get; }
}
