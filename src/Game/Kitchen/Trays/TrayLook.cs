namespace PepperLagoon.Game;

/// <summary>
/// How a kitchen's trays look: the size of its crate, pan or basket, where the heaps of what it holds lie, the
/// bowl that stands for a batter, and the tint and padlock of an empty one still waiting for its ingredient.
/// </summary>
public sealed record TrayLook
{
    public static readonly TrayLook Crate = new();

    public Vector2 Size { get; init; } = new(1.45f, 0.95f);

    /// <summary>The name of the crate's own picture in the tray.</summary>
    public string Liner { get; init; } = "Crate";

    public Vector2 HeapSize { get; init; } = new(0.55f, 0.5f);

    /// <summary>Where the three heaps lie, from the tray's middle.</summary>
    public (float X, float Y)[] Heaps { get; init; } = [(-0.38f, 0.12f), (0.38f, 0.12f), (0f, 0.24f)];

    public Vector2 BowlSize { get; init; } = new(1.0f, 0.75f);

    public float BowlRise { get; init; } = 0.2f;

    public Colour Waiting { get; init; } = Colour.Rgb(0xD6CFC4);

    public float LockSize { get; init; } = 0.5f;

    public float LockRise { get; init; } = 0.15f;
}
