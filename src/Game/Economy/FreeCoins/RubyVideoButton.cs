namespace PepperLagoon.Game;

/// <summary>
/// The home screen's ruby button: a heap of rubies on a round blue face, with the views left today in a red
/// badge; while the video is ready a green "Free" banner shows under it, else the time until it is ready.
/// </summary>
public sealed class RubyVideoButton : Button
{
    public const float Diameter = 130;

    public RubyVideoButton()
        : base("RubyVideo")
    {
        SizeDelta = new Vector2(Diameter);
        Face = Add(new Face(Palette.Video, FaceShape.Circle) { Lip = 8, Shadow = true });
        Face.Stretch();
        Glyph = Add(new Image("Glyph", ShopArt.RubyHeap) { PreserveAspect = true, BlocksPointer = false });
        Glyph.Stretch(14, 14, 18, 26);
        Badge = Add(new Face(Palette.Pepper, FaceShape.Circle, name: "RubyVideoQuota") { Lip = 4 });
        Badge.SizeDelta = new Vector2(52);
        Badge.BlocksPointer = false;
        Badge.Anchor(Vector2.One, new Vector2(-10, -10));
        RemainQuotaText = Badge.Add(new Label("Quota", style: TextStyles.Counter.Sized(30)));
        RemainQuotaText.Stretch(0, 0, 0, 4);
        RubyClaimPanel = Add(new Face(Palette.Go, radius: 20, name: "RubyClaim") { Lip = 4 });
        RubyClaimPanel.SizeDelta = new Vector2(150, 48);
        RubyClaimPanel.BlocksPointer = false;
        RubyClaimPanel.Anchor(new Vector2(0.5f, 0), new Vector2(0, -8));
        RubyClaimPanel
            .Add(Label.Keyed("common_free", "Free", TextStyles.Counter.Sized(32), "FreeWord"))
            .Stretch(0, 0, 0, 4);
        RewardTime = Add(new Face(Palette.DarkWood, radius: 20, name: "RubyTime") { Lip = 4 });
        RewardTime.SizeDelta = new Vector2(170, 48);
        RewardTime.BlocksPointer = false;
        RewardTime.Anchor(new Vector2(0.5f, 0), new Vector2(0, -8));
        TimeText = RewardTime.Add(new Label("RubyCountdown", style: TextStyles.Counter.Sized(30)));
        TimeText.Stretch(0, 0, 0, 4);
        Motion = AddComponent(new Animator { UnscaledTime = true });
        Motion.AddState(FreeRubyVideoRewards.IdleState, Moves.Still(FreeRubyVideoRewards.IdleState));
        Motion.AddState(
            FreeRubyVideoRewards.LoopState,
            Moves.Pulsing(1.08f, 0.8f, "Glyph", FreeRubyVideoRewards.LoopState),
            loop: true
        );
        AddComponent(new SoundOnClick());
    }

    public Face Face { get; }
    public Image Glyph { get; }
    public Face Badge { get; }
    public Label RemainQuotaText { get; }
    public Face RubyClaimPanel { get; }
    public Face RewardTime { get; }
    public Label TimeText { get; }
    public Animator Motion { get; }
}
