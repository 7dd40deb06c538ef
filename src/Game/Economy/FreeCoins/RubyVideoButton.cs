/*
 * Assembles the ruby button's parts once and exposes them, while FreeRubyVideoRewards decides what
 * they show. Its one-second tick swaps the "Free" banner and the countdown pill, rewrites TimeText
 * and moves Motion between its two states; the badge number is set at start and after an earned
 * video. Nothing here knows about quotas or time.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The home screen's ruby button: a heap of rubies on a round blue face, with the views left today in a red
/// badge; while the video is ready a green "Free" banner shows under it, else the time until it is ready.
/// </summary>
public sealed class RubyVideoButton : Button
{
    public RubyVideoButton(float diameter)
        : base("RubyVideo")
    {
        SizeDelta = new Vector2(diameter);
        Face = Add(new Face(Palette.Video, FaceShape.Circle) { Lip = 8, Shadow = true });
        Face.Stretch();
        Glyph = Add(new Image("Glyph", ShopArt.RubyHeap) { PreserveAspect = true, BlocksPointer = false });
        Glyph.Stretch(10, 10, 14, 20);
        Badge = Add(new Face(Palette.Pepper, FaceShape.Circle, name: "RubyVideoQuota") { Lip = 4 });
        Badge.SizeDelta = new Vector2(44);
        Badge.BlocksPointer = false;
        Badge.Anchor(Vector2.One, new Vector2(-4, -4));
        RemainQuotaText = Badge.Add(new Label("Quota", style: TextStyles.Counter.Sized(26)));
        RemainQuotaText.Stretch(0, 0, 0, 4);
        // This banner and the RewardTime pill below hang from the same bottom anchor and offset,
        // so they overlap if both are active. Whoever drives the button must turn one off when
        // turning the other on, as Tick does.
        RubyClaimPanel = Add(new Face(Palette.Go, radius: 20, name: "RubyClaim") { Lip = 4 });
        RubyClaimPanel.SizeDelta = new Vector2(120, 42);
        RubyClaimPanel.BlocksPointer = false;
        RubyClaimPanel.Anchor(new Vector2(0.5f, 0), new Vector2(0, -14));
        RubyClaimPanel
            .Add(Label.Keyed("common_free", "Free", TextStyles.Counter.Sized(28), "FreeWord"))
            .Stretch(0, 0, 0, 4);
        RewardTime = Add(new Face(Palette.DarkWood, radius: 20, name: "RubyTime") { Lip = 4 });
        RewardTime.SizeDelta = new Vector2(150, 42);
        RewardTime.BlocksPointer = false;
        RewardTime.Anchor(new Vector2(0.5f, 0), new Vector2(0, -14));
        TimeText = RewardTime.Add(new Label("RubyCountdown", style: TextStyles.Counter.Sized(26)));
        TimeText.Stretch(0, 0, 0, 4);
        // Runs on unscaled time, like the real-second waits of the countdown. The states are
        // registered under the constants that Tick compares with CurrentState, and the pulse finds
        // its target by the name "Glyph" given to the image above.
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
