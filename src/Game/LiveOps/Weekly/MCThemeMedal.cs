namespace PepperLagoon.Game;

/// <summary>A Master Chef medal in the week's theme; a week without a theme shows the first.</summary>
public sealed class MCThemeMedal : Component
{
    public static readonly Artwork[] Medals = ["emoji/sports-medal", "emoji/pizza"];

    public Artwork[] medal = Medals;
    public Image? image;

    protected override void OnStart() => Dress();

    protected override void OnEnable() => Dress();

    void Dress()
    {
        if ((image ?? Node as Image) is { } picture && medal.Length > 0)
            picture.Art = medal[ThemeIndex.Clamp(LiveOpsCaculator.Instance.MCIndex, medal.Length)];
    }
}
