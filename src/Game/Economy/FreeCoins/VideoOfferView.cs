namespace PepperLagoon.Game;

/// <summary>
/// A popup that trades one video for currency: the prize in rays, how much it is, the views left today and the
/// blue button that plays the video.
/// </summary>
public sealed class VideoOfferView : Dialog
{
    public VideoOfferView(string name, string titleKey, string title, Artwork prize, Colour glow)
        : base(titleKey, title, name: name)
    {
        var art = Body.Add(new Widget("PrizeArt") { SizeDelta = new Vector2(380, 280) });
        var rays = art.Add(Picture(Art.Rays, 380, "Rays"));
        rays.Tint = glow;
        rays.Stretch();
        art.Add(Picture(prize, 250, "Prize")).Anchor(new Vector2(0.5f), Vector2.Zero);
        Amount = Body.Add(Label(TextStyles.Title, 520, name: "PrizeAmount"));
        RemainQuotaText = Body.Add(Label(TextStyles.Small.Sized(30), 520, name: "RemainQuota"));
        VideoRewardBtn = Footer.Add(VideoButton("free_video_claim", "Watch", "WatchOffer"));
        VideoRewardBtn.SizeDelta = new Vector2(360, 116);
    }

    public Label Amount { get; }
    public Label RemainQuotaText { get; }
    public KitButton VideoRewardBtn { get; }

    public void ShowQuota(int left) =>
        RemainQuotaText.Show("free_video_left", "{0} videos left today", Math.Max(0, left));
}
