namespace PepperLagoon.Game;

/// <summary>
/// The look of the booster message popup, in one of two pages: a message (such as how to unlock a booster)
/// with OK, or a booster's detail with its picture, name and what it does.
/// </summary>
public sealed class ItemMessageDialog : Dialog
{
    public ItemMessageDialog(string name)
        : base(title: "item_message_title", titleFallback: "Booster", name: name)
    {
        // Closing goes through the message panel, which keeps the panel manager's books.
        Closer!.Clicked -= Close;
        IconImage = Picture(BoosterArt.AntiOverCook, 200, "Icon");
        Message = Label(TextStyles.Body, width: 700, lines: 3, name: "Message");
        Body.Add(Column(IconImage, Message));
        Footer.Add(Ok = GoButton("item_ok", "OK"));
    }

    public Image IconImage { get; }
    public Label Message { get; }
    public KitButton Ok { get; }
}
