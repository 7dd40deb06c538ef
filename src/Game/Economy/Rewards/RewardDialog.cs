namespace PepperLagoon.Game;

/// <summary>
/// The reward dialog's looks: up to ten prize cards in two rows of five, a Claim button and, when a video may
/// double the bundle, the video button with the views left today. The comeback gift adds its greeting on top.
/// </summary>
public sealed class RewardDialog : Dialog
{
    public RewardDialog()
        : base("reward_title", "Rewards", closable: false, name: "RewardDialog")
    {
        Body.Add(Comeback = Text("reward_comeback", "Welcome back, chef!", TextStyles.Heading, name: "Comeback"));
        Rows = [Body.Add(Row()), Body.Add(Row())];
        Rows[0].Name = "FirstRow";
        Rows[1].Name = "SecondRow";
        Cards =
        [
            .. Enumerable
                .Range(0, RewardLayout.MaxCards)
                .Select(slot =>
                    Rows[slot / RewardLayout.RowLength].Add(new RewardCell(RewardArt.Other, "", name: $"Card{slot}"))
                ),
        ];
        Claim = Footer.Add(GoButton("reward_claim", "Claim"));
        Double = Footer.Add(Column());
        Double.Name = "DoubleOffer";
        Video = Double.Add(VideoButton("reward_double", "x2", name: "Video"));
        RemainQuota = Double.Add(Label(TextStyles.Small, width: 330, name: "RemainQuota"));
    }

    public Label Comeback { get; }
    public Row[] Rows { get; }

    /// <summary>Slots 0 to 4 make the first row, 5 to 9 the second.</summary>
    public RewardCell[] Cards { get; }

    public KitButton Claim { get; }
    public Column Double { get; }
    public KitButton Video { get; }
    public Label RemainQuota { get; }
}
