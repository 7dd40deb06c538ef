namespace PepperLagoon.Game;

/// <summary>
/// The plate that stands where a button was once its offer is used up ("Sold out", "Taken"): a face of the button's
/// size and colour with its word in the button's type. It takes no taps.
/// </summary>
public static class Stamp
{
    public static Face Add(
        Widget parent,
        string name,
        Colour colour,
        Vector2 size,
        string text,
        string key,
        string fallback
    )
    {
        var stamp = parent.Add(new Face(colour, radius: 26, name: name) { Lip = 5, BlocksPointer = false });
        stamp.SizeDelta = size;
        stamp
            .Add(new Label(text, style: TextStyles.Button.Sized(36)) { Key = key, Fallback = fallback })
            .Stretch(6, 6, 0, 8);
        return stamp;
    }
}
