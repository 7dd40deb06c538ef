namespace PepperLagoon.Game;

/// <summary>The poster a VIP cell shows for a special customer: the customer itself, in the rays of a winter
/// night.</summary>
public sealed class CharacterPoster : Widget
{
    public CharacterPoster(CustomerLook look)
        : base("CharacterPoster" + look.Id)
    {
        ID = look.Id;
        BlocksPointer = false;
        var night = Add(new Face(SeasonPassArt.Night, FaceShape.Circle, name: "PosterDisc") { Lip = 5 });
        night.Stretch();
        var rays = Add(new Image("PosterRays", Art.Rays) { Tint = Colour.White.Faded(0.35f), BlocksPointer = false });
        rays.Stretch();
        var figure = Add(new FigureView(look, "PosterFigure", scale: 0.42f));
        figure.Anchor(new Vector2(0.5f), new Vector2(0, -8));
    }

    /// <summary>The special customer's reward id.</summary>
    public int ID { get; }

    /// <summary>The posters of the pass's special customers.</summary>
    public static CharacterPoster[] ForPass() =>
        [.. SeasonPassCosmetics.Customers.Select(look => new CharacterPoster(look))];
}
