namespace PepperLagoon.Game;

/// <summary>An avatar in its frame: the picture on a disc, the plain rim or a special frame over it, and where
/// asked the player level on a pill and a dot for a newly won avatar or frame.</summary>
public sealed class AvatarView : Widget
{
    public AvatarView(string name, float side)
        : base(name)
    {
        SizeDelta = new Vector2(side);
        BlocksPointer = false;
        Disc = Add(new Face(Palette.Sand, radius: side / 2) { Lip = 0, Strip = false });
        Avatar = Add(new Image("Avatar", "Icons/avatar") { PreserveAspect = true, BlocksPointer = false });
        Social = Add(new SocialPicture());
        Social.SetActive(false);
        NormalFrame = Add(new Image("NormalFrame", PlainFrame) { PreserveAspect = true, BlocksPointer = false });
        SpecialFrame = Add(new Image("SpecialFrame") { PreserveAspect = true, BlocksPointer = false });
        SpecialFrame.SetActive(false);
        Level = Add(new Widget("Level"));
        Level.Add(new Face(Palette.Video, radius: 20) { Lip = 4 }).Stretch();
        LevelText = Level.Add(new Label("LevelText", style: TextStyles.Counter.Sized(30)));
        LevelText.Stretch(4, 4, 0, 4);
        Level.SetActive(false);
        Notification = Add(new Face(Palette.Pepper, radius: 16) { Name = "NewAvatarDot", Lip = 3 });
        Notification.SetActive(false);
    }

    public static readonly Artwork PlainFrame = new Artwork("Profile/frame").With("frame", Palette.Wood);

    public Face Disc { get; }
    public Image Avatar { get; }

    /// <summary>The social network's picture, shown in place of the avatar when the player chose it.</summary>
    public SocialPicture Social { get; }
    public Image NormalFrame { get; }
    public Image SpecialFrame { get; }
    public Widget Level { get; }
    public Label LevelText { get; }
    public Face Notification { get; }

    protected override void ArrangeChildren()
    {
        var side = Size.X;
        Disc.Stretch(side * 0.08f, side * 0.08f, side * 0.08f, side * 0.08f);
        Avatar.Stretch(side * 0.14f, side * 0.14f, side * 0.14f, side * 0.14f);
        Social.Stretch(side * 0.1f, side * 0.1f, side * 0.1f, side * 0.1f);
        NormalFrame.Stretch();
        SpecialFrame.Stretch();
        Level.Anchor(new Vector2(0.5f, 0), new Vector2(0, 4));
        Level.SizeDelta = new Vector2(side * 0.56f, 44);
        Notification.Anchor(Vector2.One, new Vector2(-side * 0.12f, -side * 0.12f));
        Notification.SizeDelta = new Vector2(32);
    }
}
