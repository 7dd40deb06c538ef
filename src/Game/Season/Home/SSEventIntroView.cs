namespace PepperLagoon.Game;

/// <summary>
/// The season's invitation: the snowy village, what the season brings (the pass and, with it, its leaderboard),
/// the time left, and a button to the pass.
/// </summary>
public sealed class SSEventIntroView : Dialog
{
    public SSEventIntroView()
        : base("season_intro_title", "Winter Season", name: "SSEventIntro")
    {
        Ribbon.Colour = SeasonHomeArt.Frost;
        var scene = Body.Add(new Widget("Scene") { SizeDelta = new Vector2(960, 380) });
        scene.Add(new Image("Village", SeasonHomeArt.Intro) { BlocksPointer = false }).Stretch();
        var pass = scene.Add(Picture(SeasonHomeArt.Pass, 170, "PassIcon"));
        pass.Anchor(new Vector2(0.16f, 0.62f));
        var cup = scene.Add(Picture(SeasonHomeArt.Ranking, 150, "RankingIcon"));
        cup.Anchor(new Vector2(0.84f, 0.62f));
        Icons = [pass, cup];
        Body.Add(
            Text(
                "season_intro_text",
                "Win levels to earn candy canes, climb the winter pass and collect a gift on every step!",
                TextStyles.Body,
                860,
                2,
                "IntroText"
            )
        );
        txtCountDown = Body.Add(new TimerPill("SeasonTime", SeasonHomeArt.Emblem, 300)).Counter;
        GoTo = Footer.Add(GoButton("season_intro_go", "Let's go!", "GoTo"));
    }

    /// <summary>The pass's and the leaderboard's pictures, which fly to their buttons.</summary>
    public IReadOnlyList<Image> Icons { get; }
    public Label txtCountDown { get; }
    public KitButton GoTo { get; }
}
