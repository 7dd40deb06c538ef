namespace PepperLagoon.Game;

/// <summary>
/// The player's profile: the avatar in its frame, the name to type, the level with the experience towards the
/// next one, and below two tabs of avatars and frames to pick from; a locked one shows its lock.
/// </summary>
public sealed class ProfileDialog : Dialog
{
    public ProfileDialog()
        : base("profile_title", "Profile", name: "ProfilePanel")
    {
        Avatar = new AvatarView("ProfileAvatar", 200);
        var field = new Widget("NameField") { SizeDelta = new Vector2(560, 100) };
        field.Add(new Face(Palette.Sand, radius: 28) { Lip = 0 }).Stretch();
        Name = field.Add(new TextInput("NameInput") { MaxLength = 20 });
        Name.Stretch(20, 20, 8, 8);
        Experience = new ProgressBar("Experience", Art.Sparkles, width: 560);
        Body.Add(Row(Avatar, Column(field, Experience)));
        Tabs = Body.Add(new TabBar("ProfileTabs", tabWidth: 300));
        Tabs.Add("profile_tab_avatars", "Avatars", RewardArt.Avatar, "AvatarsTab");
        Tabs.Add("profile_tab_frames", "Frames", RewardArt.Frame, "FramesTab");
        var pages = Body.Add(new Widget("ProfilePages") { SizeDelta = new Vector2(1200, 330) });
        AvatarList = pages.Add(List("AvatarList"));
        FrameList = pages.Add(List("FrameList"));
        AvatarList.Stretch();
        FrameList.Stretch();
    }

    public AvatarView Avatar { get; }
    public new TextInput Name { get; }
    public ProgressBar Experience { get; }
    public TabBar Tabs { get; }
    public ScrollView AvatarList { get; }
    public ScrollView FrameList { get; }

    public Grid Avatars => (Grid)AvatarList.Content;
    public Grid Frames => (Grid)FrameList.Content;

    static ScrollView List(string name) =>
        new(
            name,
            new Grid
            {
                Columns = 7,
                CellSize = new Vector2(ProfileAvatarButton.Side),
                Spacing = new Vector2(20),
                Fit = Fit.Both,
            }
        );
}

/// <summary>One avatar or frame to pick: its picture, a lock while not owned, a tick while chosen.</summary>
public sealed class ProfileAvatarButton : Button
{
    public const float Side = 150;

    public ProfileAvatarButton(string name)
        : base(name)
    {
        SizeDelta = new Vector2(Side);
        Selected = Add(
            new Face(Palette.Go, radius: 34)
            {
                Lip = 0,
                Strip = false,
                Name = "Selected",
            }
        );
        Tile = Add(new Face(Palette.Sand, radius: 28));
        Avatar = Add(new AvatarView("Look", Side - 24));
        Lock = Add(View.Picture("emoji/locked", 64, "Lock"));
    }

    public Face Selected { get; }
    public Face Tile { get; }
    public AvatarView Avatar { get; }
    public Image Lock { get; }

    protected override void ArrangeChildren()
    {
        Selected.Stretch(-8, -8, -8, -8);
        Tile.Stretch();
        Avatar.Anchor(new Vector2(0.5f), Vector2.Zero);
        Lock.Anchor(new Vector2(1, 0), new Vector2(-32, 32));
    }
}
