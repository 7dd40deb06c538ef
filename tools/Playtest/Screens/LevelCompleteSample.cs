namespace PepperLagoon.Playtest;

/// <summary>A dialog with every part a result panel has, to hold beside the reference picture of one.</summary>
sealed class LevelCompleteSample : Dialog
{
    public LevelCompleteSample()
        : base("kit_level_complete", "Level complete!", name: "LevelComplete")
    {
        Body.Add(
            Column(
                new Stars { Count = 2 },
                Text("kit_level", "Breakfast Cafe · Level 7", TextStyles.Heading, width: 600),
                Row(
                    new RewardCell(Art.Coin, "+130"),
                    new RewardCell(Art.Ruby, "+2"),
                    new RewardCell(Art.Sparkles, "+50")
                )
            )
        );
        Footer.Add(VideoButton("kit_double", "Double"));
        Footer.Add(GoButton("kit_claim", "Claim"));
    }
}
