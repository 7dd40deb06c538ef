/*
 * Selects where TextLayout.Place puts each line across, and the block down, its box.
 */
namespace PepperLagoon.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
