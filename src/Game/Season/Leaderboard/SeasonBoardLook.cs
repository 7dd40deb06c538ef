namespace PepperLagoon.Game;

/// <summary>The season's boards wear the frosty night over the pines and the Winter Cup's name, whatever the week's
/// championship wears.</summary>
public static class SeasonBoardLook
{
    public const string TitleKey = "season_lb_title";
    public const string Title = "Winter Cup";

    /// <summary>Shows the first theme only, in the season's art, and names the panel.</summary>
    public static void Dress(LBThemeController themes, string titleKey = TitleKey, string title = Title)
    {
        themes.Show(null);
        if (themes.Node is Dialog dialog)
            Winter(dialog, titleKey, title);
        if (themes.goLBThemes.FirstOrDefault() is not { } first)
            return;
        if (first.Find("Banner") is Image banner)
            banner.Art = SeasonHomeArt.Board;
        if (first.Find("Emblem") is Image emblem)
            emblem.Art = SeasonHomeArt.Emblem;
        if (first.Find("Trophy") is Image trophy)
            trophy.Art = SeasonHomeArt.Ranking;
        if (first.Find("ThemeName") is Label name)
            name.Show(TitleKey, Title);
    }

    /// <summary>The season's dialogs fly a ribbon of winter blue.</summary>
    public static void Winter(Dialog dialog, string titleKey, string title)
    {
        dialog.Ribbon.Colour = SeasonHomeArt.Frost;
        dialog.Ribbon.Title.Show(titleKey, title);
    }
}
