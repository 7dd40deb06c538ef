namespace PepperLagoon.Game;

/// <summary>
/// What one customer looks and sounds like: the parts of the people sheet it wears and the colours they are
/// dressed in. Hair styles, bodies and accessories are ids of that sheet ("hair-bob", "body-tee", "glasses").
/// </summary>
public sealed record CustomerLook(
    int Id,
    string Name,
    Age Age,
    Colour Skin,
    string Hair,
    Colour HairColour,
    string Body,
    Colour Shirt,
    Colour Trim
)
{
    /// <summary>The key of the name the player reads, which <see cref="Name"/> stands in for.</summary>
    public string NameKey => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"customer_name_{Id}");

    /// <summary>Hair that hangs behind the head, if any ("back-long").</summary>
    public string? HairBack { get; init; }

    /// <summary>At most one a slot: glasses, a hat, something at the neck, the ears or the face.</summary>
    public string[] Accessories { get; init; } = [];

    public Colour Accent { get; init; } = Colour.Rgb(0xFFC233);

    /// <summary>A high voice for children and some adults, a low one for the others.</summary>
    public bool HighVoice { get; init; } = true;

    /// <summary>A special customer of the player's, in a costume of its own.</summary>
    public bool IsSpecial { get; init; }
}
