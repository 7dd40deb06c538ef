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

    /// <summary>A locked tray shows an empty crate.</summary>
    public static void HideContents(Node tray)
    {
        if (tray.Children.Count > 0)
            tray.Children[0].SetActive(false);
    }
}
