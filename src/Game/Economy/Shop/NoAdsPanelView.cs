namespace PepperLagoon.Game;

/// <summary>
/// The ad-free offer: the crossed-out screen in rays, what a video buys (half an hour without ads between
/// levels) and the blue button that plays it.
/// </summary>
public sealed class NoAdsPanelView : Dialog
{
    public NoAdsPanelView()
        : base("noads_title", "No more ads", name: "NoAdsPanel")
    {
        var art = Body.Add(new Widget("NoAdsArt") { SizeDelta = new Vector2(360, 300) });
        var rays = art.Add(Picture(Art.Rays, 360, "Rays"));
        rays.Tint = Palette.Video.Light;
        rays.Stretch();
        art.Add(Picture(ShopArt.NoAds, 240, "NoAdsIcon")).Anchor(new Vector2(0.5f), Vector2.Zero);
        Body.Add(
            Text(
                "noads_message",
                "Watch one video and play for 30 minutes without ads between levels.",
                TextStyles.Body,
                700,
                2,
                "NoAdsMessage"
            )
        );
        VideoAdsBtn = Footer.Add(VideoButton("noads_watch", "Watch", "NoAdsVideo"));
        VideoAdsBtn.SizeDelta = new Vector2(360, 116);
    }

    public KitButton VideoAdsBtn { get; }
}
