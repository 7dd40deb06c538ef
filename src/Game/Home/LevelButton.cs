using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One level of a restaurant in its level list: a tile with the level's number and its stars, gold for the level
/// to play next, wood for one that is won, grey and locked for one that is not open yet, and a lagoon tile with the
/// extra job's briefcase in place of its number for an extra job done. The selected tile wears a ring.
/// </summary>
public sealed class LevelButton : Button
{
    public const float Side = 140;

    public LevelButton(int id)
        : base($"Level{id}")
    {
        Id = id;
        SizeDelta = new Vector2(Side);
        Ring = Add(
            new Face(Palette.Pepper, radius: 40)
            {
                Lip = 0,
                Strip = false,
                Name = "Ring",
            }
        );
        Face = Add(new Face(Palette.Wood, radius: 34));
        Number = Add(new Label("Number", id.ToString(CultureInfo.InvariantCulture), TextStyles.Title.Sized(54)));
        Stars = Add(new Stars(size: 34));
        Lock = Add(new Image("Lock", LevelArt.Lock) { PreserveAspect = true, BlocksPointer = false });
        Key = Add(new Image("Key", RestaurantLooks.Key) { PreserveAspect = true, BlocksPointer = false });
        Key.SetActive(false);
        MasterChef = Add(new Image("MasterChefMark", "emoji/cook") { PreserveAspect = true, BlocksPointer = false });
        MasterChef.SetActive(false);
        SeasonEvent = Add(new Image("SeasonMark", "emoji/trophy") { PreserveAspect = true, BlocksPointer = false });
        SeasonEvent.SetActive(false);
        Extra = Add(
            new Image("ExtraJobMark", RestaurantLooks.ExtraJob) { PreserveAspect = true, BlocksPointer = false }
        );
        Extra.SetActive(false);
    }

    /// <summary>Stands in for the number once the level's extra job is done.</summary>
    public Image Extra { get; }

    /// <summary>The marks of the events this play would count for.</summary>
    public Image MasterChef { get; }

    public Image SeasonEvent { get; }

    /// <summary>The key this level still holds, shown at the tile's corner; it flies to the box when won.</summary>
    public Image Key { get; }

    public int Id { get; }
    public Face Ring { get; }
    public Face Face { get; }
    public Label Number { get; }
    public Stars Stars { get; }
    public Image Lock { get; }

    /// <summary>Shows the level's wins, whether it is open, whether it is the one to play next, and whether it is an
    /// extra job done.</summary>
    public void Show(int wins, bool open, bool next, bool selected, bool extraDone = false)
    {
        Face.Colour =
            !open ? Colour.Rgb(0xB9ADA5)
            : extraDone ? Palette.Lagoon
            : next ? Palette.Gold
            : wins > 0 ? Palette.Wood
            : Palette.Go;
        Stars.Count = wins;
        Stars.SetActive(open);
        Number.SetActive(open && !extraDone);
        Extra.SetActive(open && extraDone);
        Lock.SetActive(!open);
        Ring.SetActive(selected);
        Interactable = open;
    }

    protected override void ArrangeChildren()
    {
        Ring.Stretch(-10, -10, -10, -10);
        Face.Stretch();
        Number.Anchor(new Vector2(0.5f), new Vector2(0, 18));
        Number.SizeDelta = new Vector2(Side - 20, 70);
        Stars.Anchor(new Vector2(0.5f, 0), new Vector2(0, 38));
        Lock.Anchor(new Vector2(0.5f), new Vector2(0, 6));
        Lock.SizeDelta = new Vector2(76);
        Key.Anchor(Vector2.One, new Vector2(-30, -22));
        Key.SizeDelta = new Vector2(56, 36);
        MasterChef.Anchor(new Vector2(0, 1), new Vector2(26, -24));
        MasterChef.SizeDelta = new Vector2(48);
        SeasonEvent.Anchor(Vector2.Zero, new Vector2(26, 24));
        SeasonEvent.SizeDelta = new Vector2(48);
        Extra.Anchor(new Vector2(0.5f), new Vector2(0, 18));
        Extra.SizeDelta = new Vector2(64);
    }
}
