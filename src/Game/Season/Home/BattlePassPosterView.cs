namespace PepperLagoon.Game;

/// <summary>The pass's poster: the decorated pine over its heap of gifts, a line on the pass, a button to the
/// pass and one to the next level.</summary>
public sealed class BattlePassPosterView : Dialog
{
    public BattlePassPosterView()
        : base("season_poster_title", "Winter Pass", name: "BattlePassPoster")
    {
        Ribbon.Colour = SeasonHomeArt.Frost;
        var poster = Body.Add(new Widget("Poster") { SizeDelta = new Vector2(400, 450) });
        poster.Add(new Image("Card", SeasonHomeArt.Poster) { PreserveAspect = true, BlocksPointer = false }).Stretch();
        var ticket = poster.Add(Picture(SeasonHomeArt.Pass, 150, "Ticket"));
        ticket.Anchor(new Vector2(0.82f, 0.86f));
        Body.Add(
            Text(
                "season_poster_text",
                "Thirty levels of winter gifts, free for everyone. Every level you win brings you closer!",
                TextStyles.Body,
                760,
                3,
                "PosterText"
            )
        );
        Play = Footer.Add(new KitButton("Play", ButtonKind.Wood, "season_poster_play", "Play"));
        LetGo = Footer.Add(GoButton("season_poster_go", "Open the pass", "LetGo"));
    }

    public KitButton Play { get; }
    public KitButton LetGo { get; }
}
