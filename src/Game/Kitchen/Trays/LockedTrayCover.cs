namespace PepperLagoon.Game;

/// <summary>Shows its object exactly while an ingredient is still to come: an empty, padlocked tray in its place.</summary>
public sealed class LockedTrayCover : Component
{
    public int foodId;
    public bool isEvent;

    protected override void OnCreate() => Node.SetActive(!KitchenNumbers.IsIngredientUnlocked(foodId, isEvent));

    /// <summary>Puts "{name}Locked" in the row at the tray's place: the restaurant's empty tray, tinted as waiting,
    /// under its padlock, shown until the ingredient comes.</summary>
    public static Node Place(
        Node row,
        string name,
        Vector3 at,
        Sprite tray,
        Artwork padlock,
        int ingredient,
        float lockSize = 0.5f,
        float lockRise = 0.15f,
        bool isEvent = false
    )
    {
        var cover = row.Add(new Node($"{name}Locked") { LocalPosition = at });
        tray.SortingOrder = KitchenLayers.Tray;
        cover.Add(tray);
        cover.Add(
            new Sprite("Lock", padlock)
            {
                Size = new(lockSize, lockSize),
                LocalPosition = new(0, lockRise, 0),
                SortingOrder = KitchenLayers.Tray + 1,
            }
        );
        cover.AddComponent(new LockedTrayCover { foodId = ingredient, isEvent = isEvent });
        return cover;
    }
}
