namespace PepperLagoon.Game;

/// <summary>What a gift event shows before its level is won: its box under a padlock and the level that opens it.</summary>
public sealed class GiftBoxLockView : Dialog
{
    public GiftBoxLockView(GiftBoxType type)
        : base(
            type == GiftBoxType.BlackFriday ? "blackfriday_title" : "giftbox_title",
            type == GiftBoxType.BlackFriday ? "Black Friday" : "Gift Box",
            name: "GiftBoxLock"
        )
    {
        var stage = Body.Add(new Widget("Locked") { SizeDelta = new Vector2(360, 300) });
        stage
            .Add(Picture(type == GiftBoxType.BlackFriday ? GiftBoxArt.BlackBox : GiftBoxArt.Box, 260, "Box"))
            .Anchor(new Vector2(0.5f));
        stage.Add(Picture("emoji/locked", 130, "Padlock")).Anchor(new Vector2(0.5f, 0), new Vector2(90, 70));
        Body.Add(Text("giftbox_locked", "Opens at level 1-15", TextStyles.Heading, 700, name: "LockText"));
        Ok = Footer.Add(GoButton("no_internet_ok", "OK", "LockOk"));
    }

    public KitButton Ok { get; }
}
