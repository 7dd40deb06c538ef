namespace PepperLagoon.Game;

/// <summary>The achievement list: a scrolling column of rows under the title.</summary>
public sealed class AchivementPanelView : Dialog
{
    public static readonly Vector2 ListSize = new(ItemAchivementView.Extent.X + 40, 660);

    public AchivementPanelView()
        : base("achi_title", "Achievements", name: "AchivementPanel")
    {
        List = Body.Add(
            new ScrollView(
                "AchivementList",
                new Column
                {
                    Spacing = 18,
                    Fit = Fit.Both,
                    Name = "Conten",
                    Padding = new Padding(20, 20, 14, 20),
                }
            )
            {
                SizeDelta = ListSize,
            }
        );
    }

    public ScrollView List { get; }

    /// <summary>The rows' parent, in the order they show.</summary>
    public Column Conten => (Column)List.Content;
}
