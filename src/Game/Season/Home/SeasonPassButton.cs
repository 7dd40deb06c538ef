namespace PepperLagoon.Game;

/// <summary>
/// The season's button on the home screen: its open part (the pass ticket, with the dot and the time left) and its
/// locked part (the ticket frosted over under a padlock). Exactly one part shows at a time.
/// </summary>
public sealed class SeasonPassButton : Button
{
    public SeasonPassButton()
        : base("SeasonPassBtn")
    {
        SizeDelta = new Vector2(BoardIcon.Diameter);
        BtnOn = Part("SeasonPassOn", SeasonHomeArt.Pass, SeasonHomeArt.Frost);
        BtnLock = Part("SeasonPassLocked", SeasonHomeArt.Locked, Colour.Rgb(0x8A9BB0));
        BtnLock.CountDown.Parent!.SetActive(false);
        BtnLock.SetActive(false);
        BtnOn.Clicked += OnClickOn;
        BtnLock.Clicked += OnClickOff;
    }

    BoardIcon Part(string name, Artwork glyph, Colour colour)
    {
        var part = Add(new BoardIcon(name, glyph, colour));
        part.Stretch();
        // A pass has no bar to fill here: its level and points are the panel's.
        part.Bar.SetActive(false);
        return part;
    }

    public BoardIcon BtnOn { get; }
    public BoardIcon BtnLock { get; }
    public Face Notification => BtnOn.Badge;
    public Label countdownTxt => BtnOn.CountDown;

    /// <summary>Taps on the parts reach these; the home screen's rules set them.</summary>
    public Action? onClickOn,
        onClickOff;

    public void OnClickOn() => onClickOn?.Invoke();

    public void OnClickOff() => onClickOff?.Invoke();
}
