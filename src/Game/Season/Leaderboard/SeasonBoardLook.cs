namespace PepperLagoon.Game;

/// <summary>The season's board wears the frosty night over the pines, whatever the week's championship wears.</summary>
public static class SeasonBoardLook
{
    public static void Dress(LBThemeController themes)
    {
        themes.Show(null);
        if (themes.goLBThemes.FirstOrDefault() is not { } first)
            return;
        if (first.Find("Banner") is Image banner)
            banner.Art = SeasonArt.Board;
        if (first.Find("Emblem") is Image emblem)
            emblem.Art = SeasonArt.Emblem;
        if (first.Find("Trophy") is Image trophy)
            trophy.Art = SeasonArt.Ranking;
    }
}
