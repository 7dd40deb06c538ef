namespace PepperLagoon.Game;

/// <summary>How trays are put together: the first child holds what lies in the tray, and the first sprite below
/// the tray is the picture that changes with the ingredient's level.</summary>
public static class TrayPicture
{
    public static Sprite? Of(Node tray)
    {
        foreach (var child in tray.Children)
            if (child.GetInChildren<Sprite>(includeInactive: true) is { } sprite)
                return sprite;
        return null;
    }

    /// <summary>Dresses a tray as the kitchen opens: while its ingredient is still to come an empty crate (false),
    /// else the picture of the ingredient's level on the tray's picture, which <paramref name="picture"/> names.</summary>
    public static bool Dress(Node tray, int ingredient, bool isEvent, Artwork[] pictures, out Sprite? picture)
    {
        picture = Of(tray);
        if (!KitchenNumbers.IsIngredientUnlocked(ingredient, isEvent))
        {
            HideContents(tray);
            return false;
        }
        if (picture is not null && pictures.Length > 0)
            picture.Art = KitchenNumbers.ByLevel(pictures, KitchenNumbers.IngredientLevel(ingredient, isEvent));
        return true;
    }

    /// <summary>A locked tray shows an empty crate.</summary>
    public static void HideContents(Node tray)
    {
        if (tray.Children.Count > 0)
            tray.Children[0].SetActive(false);
    }
}
