namespace PepperLagoon.Game;

/// <summary>
/// Where the reward dialog's props land: a counter for each currency along the top, and for cosmetics, pass
/// tickets and boosters an icon at the right. Each fades in while its props fly and out when they have landed.
/// On the home screen gold, rubies and energy land on the top bar's own counters, which need no fading.
/// </summary>
public sealed class RewardTargets : Widget
{
    public RewardTargets()
        : base("RewardTargets")
    {
        BlocksPointer = false;
        Coin = Target(new CounterPill("Gold", Art.Coin, width: 300));
        Ruby = Target(new CounterPill("Rubies", Art.Ruby, width: 240));
        Energy = Target(new CounterPill("Energy", Art.Energy, width: 240));
        Invite = Target(new CounterPill("InviteCoins", RewardArt.InviteCoin, width: 240));
        Avatar = Target(View.Picture(RewardArt.Avatar, 130, "Avatar"));
        Pass = Target(View.Picture(Art.Trophy, 130, "Pass"));
        Inventory = Target(View.Picture(Inventories, 150, "Inventory"));
    }

    static readonly Artwork Inventories = "emoji/backpack";

    public Widget Coin { get; }
    public Widget Ruby { get; }
    public Widget Energy { get; }
    public Widget Invite { get; }
    public Widget Avatar { get; }
    public Widget Pass { get; }
    public Widget Inventory { get; }

    /// <summary>The fading group a target stands in.</summary>
    public static FadeLayer FadeOf(Widget target) => (FadeLayer)target.Parent!;

    Widget Target(Widget shown)
    {
        var layer = Add(new FadeLayer(shown.Name + "Fade") { Alpha = 0, BlocksPointer = false });
        layer.Add(shown);
        return shown;
    }

    protected override void ArrangeChildren()
    {
        Place(Coin, new Vector2(0.5f, 1), new Vector2(-420, -80));
        Place(Ruby, new Vector2(0.5f, 1), new Vector2(-60, -80));
        Place(Energy, new Vector2(0.5f, 1), new Vector2(240, -80));
        Place(Invite, new Vector2(0.5f, 1), new Vector2(520, -80));
        Place(Avatar, new Vector2(0, 1), new Vector2(140, -140));
        Place(Pass, new Vector2(1, 1), new Vector2(-140, -140));
        Place(Inventory, new Vector2(1, 0), new Vector2(-150, 150));
    }

    static void Place(Widget target, Vector2 anchor, Vector2 offset)
    {
        FadeOf(target).Stretch();
        target.Anchor(anchor, offset);
    }
}
