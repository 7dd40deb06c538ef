namespace PepperLagoon.Game;

/// <summary>The season leaderboard's button on the home screen: the snow-capped cup, the player's rank and the
/// time left in the week.</summary>
public sealed class SeasonLBBtn : Button
{
    public SeasonLBBtn()
        : base("SeasonLBBtn")
    {
        SizeDelta = new Vector2(BoardIcon.Diameter);
        Icon = Add(new BoardIcon("SeasonLBIcon", SeasonHomeArt.Ranking, SeasonHomeArt.Holly));
        Icon.Stretch();
        Icon.Bar.SetActive(false);
        Icon.Clicked += OnClickLBBtn;
    }

    public BoardIcon Icon { get; }
    public Label topTxt => Icon.Note;
    public Label countDowntxt => Icon.CountDown;

    public Action? onClick;

    public void OnClickLBBtn() => onClick?.Invoke();
}
