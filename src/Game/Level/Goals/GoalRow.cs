namespace PepperLagoon.Game;

/// <summary>One goal of a level as a line of its panel: the goal's icon on a sand tile and what it asks, in ink.</summary>
public sealed class GoalRow : Widget
{
    public const float RowHeight = 128;
    const float Tile = 120;

    public GoalRow(string name, float width = 660)
        : base(name)
    {
        SizeDelta = new Vector2(width, RowHeight);
        Fade = Add(new FadeLayer("Fade"));
        Back = Fade.Add(
            new Face(Palette.Sand, radius: 30)
            {
                Lip = 0,
                Strip = false,
                Name = "Tile",
            }
        );
        Text = Fade.Add(new Label("Text", style: TextStyles.Body with { Align = TextAlign.Left }));
        Icon = Add(new Image("Icon") { PreserveAspect = true, BlocksPointer = false });
    }

    /// <summary>The tile and the text, which fade as one when the panel goes and leave the icon.</summary>
    public FadeLayer Fade { get; }

    public Face Back { get; }
    public Image Icon { get; }
    public Label Text { get; }

    protected override void ArrangeChildren()
    {
        Fade.Stretch();
        Back.Anchor(new Vector2(0, 0.5f), new Vector2(Tile / 2, 0));
        Back.SizeDelta = new Vector2(Tile);
        Icon.Anchor(new Vector2(0, 0.5f), new Vector2(Tile / 2, 0));
        Icon.SizeDelta = new Vector2(Tile * 0.78f);
        Text.Stretch(left: Tile + 30, right: 0, top: 4, bottom: 4);
    }
}
