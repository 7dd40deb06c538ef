namespace PepperLagoon.Game;

/// <summary>
/// What the special-customer shop offers, in the order of its cards: each customer's price in invite coins and
/// the show-off moves its preview plays when tapped. The first customer is also the tutorial's free gift.
/// </summary>
public static class CustomerShopContent
{
    public sealed record Offer(int Id, int Cost, string[] ShowOffs);

    static readonly string[] Cheerful = [CustomerClips.Happy, CustomerClips.HappyOut];
    static readonly string[] Lively = [CustomerClips.HappyOut, CustomerClips.Move, CustomerClips.Happy];
    static readonly string[] Calm = [CustomerClips.IdleNor, CustomerClips.Happy];

    public static readonly IReadOnlyList<Offer> Offers =
    [
        new(4001, 20, Lively),
        new(2001, 30, Cheerful),
        new(2002, 40, Lively),
        new(4003, 40, Cheerful),
        new(4004, 50, Lively),
        new(4005, 50, Cheerful),
        new(4007, 60, Calm),
        new(4006, 60, Lively),
        new(4002, 70, Calm),
        new(4008, 70, Cheerful),
        new(3004, 80, Calm),
        new(3005, 80, Calm),
    ];

    public static CustomerLook LookOf(int id) => CustomerCatalogue.Find(id)!;
}
