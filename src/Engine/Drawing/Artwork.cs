namespace PepperLagoon.Engine;

/// <summary>
/// Names a picture under <c>resources/Art</c>: a whole file ("Icons/ruby"), one symbol of a sheet
/// ("People/hair#bob") or a picture of the emoji set ("emoji/strawberry").
/// </summary>
public sealed record Artwork(string Name)
{
    /// <summary>The named colours that replace the picture's own, as "shirt=#F4604C;hair=#5A2E1B;".</summary>
    public string Colours { get; private init; } = "";

    /// <summary>The same picture with <c>var(--name)</c> and its dark and light shades replaced.</summary>
    public Artwork With(string name, Colour colour) => this with { Colours = $"{Colours}{name}={colour.Hex};" };

    /// <summary>Whether the picture is framed by the ink it leaves rather than by its viewBox.</summary>
    public bool Inked { get; private init; }

    /// <summary>
    /// The same picture framed by its ink: a topping drawn at its place on a dish's frame, so that the layers
    /// line up, shown on its own at the size of a whole dish.
    /// </summary>
    public Artwork Framed() => this with { Inked = true };

    public static implicit operator Artwork(string name) => new(name);
}
