namespace PepperLagoon.Game;

/// <summary>
/// Lays out a kitchen's row of trays: each tray a crate or basket of the restaurant's own with a heap of what it
/// holds (its picture following the ingredient's level) or a bowl of batter, an ingredient tray that starts
/// stations or a topping tray that adds to plates, and in its place, until its ingredient comes, an empty padlocked
/// one. The look is the kitchen's own; an event kitchen's trays follow the event store's unlocks and levels.
/// </summary>
public sealed class TrayRow(
    Node row,
    Artwork[] crates,
    Artwork padlock,
    float y,
    TrayLook? look = null,
    bool isEvent = false
)
{
    public static readonly Vector2 TraySize = TrayLook.Crate.Size;

    readonly TrayLook look = look ?? TrayLook.Crate;

    public Node Row => row;

    /// <summary>A tray whose tap starts the first free station of the list; a batter shows in a bowl.</summary>
    public Node Base(string name, float x, Artwork contents, int ingredient, Machine[] stations, bool bowl = false)
    {
        var tray = Tray(name, x, contents, bowl);
        tray.AddComponent(
            new IngredientHolder
            {
                id = ingredient,
                sprites = crates,
                machines = stations,
                isEvent = isEvent,
            }
        );
        Padlocked(name, x, ingredient);
        return tray;
    }

    /// <summary>A tray whose tap adds its ingredient to the first plate whose dish takes it, after the trays
    /// named first.</summary>
    public ToppingIngredient Topping(
        string name,
        float x,
        Artwork contents,
        int ingredient,
        ServePlateController[] plates,
        params ToppingIngredient[] first
    ) => Topping(name, x, contents, ingredient, plates, bowl: false, first);

    /// <summary>A topping tray whose contents may show in a bowl, as a sauce or a spread does.</summary>
    public ToppingIngredient Topping(
        string name,
        float x,
        Artwork contents,
        int ingredient,
        ServePlateController[] plates,
        bool bowl,
        params ToppingIngredient[] first
    )
    {
        var tray = Tray(name, x, contents, bowl);
        var topping = ToppingTray.Place<ToppingIngredient, ServePlateController>(
            row,
            tray,
            ingredient,
            crates,
            plates,
            first,
            isEvent
        );
        Padlocked(name, x, ingredient);
        return topping;
    }

    /// <summary>A tray with a rule of its own, such as the tray of a line of slots.</summary>
    public Node Other(string name, float x, Artwork contents, int ingredient, bool bowl = false)
    {
        var tray = Tray(name, x, contents, bowl);
        Padlocked(name, x, ingredient);
        return tray;
    }

    /// <summary>A crate with heaps of what it holds, or a bowl of it.</summary>
    Node Tray(string name, float x, Artwork contents, bool bowl)
    {
        var tray = row.Add(new Node(name) { LocalPosition = new(x, y, 0) });
        var inside = tray.Add(new Node("Contents"));
        inside.Add(new Sprite(look.Liner, crates[0]) { Size = look.Size, SortingOrder = KitchenLayers.Tray });
        if (bowl)
            inside.Add(
                new Sprite("Bowl", contents)
                {
                    Size = look.BowlSize,
                    LocalPosition = new(0, look.BowlRise, 0),
                    SortingOrder = KitchenLayers.Tray + 1,
                }
            );
        else
            foreach (var (dx, dy) in look.Heaps)
                inside.Add(
                    new Sprite("Heap", contents)
                    {
                        Size = look.HeapSize,
                        LocalPosition = new(dx, dy, 0),
                        SortingOrder = KitchenLayers.Tray + 1,
                    }
                );
        tray.AddComponent(new TapArea { Size = look.Size });
        return tray;
    }

    /// <summary>Until its ingredient comes into the kitchen, an empty, padlocked crate waits in its place; also for a
    /// holder of the kitchen's own, such as a crate of buns.</summary>
    public void Padlocked(string name, float x, int ingredient) =>
        LockedTrayCover.Place(
            row,
            name,
            new(x, y, 0),
            new Sprite("Tray", crates[0]) { Size = look.Size, Tint = look.Waiting },
            padlock,
            ingredient,
            look.LockSize,
            look.LockRise,
            isEvent
        );

    /// <summary>A crate of something by the stations, for the look of the place: the richer crate, heaped, and
    /// nothing to tap.</summary>
    public Node Decor(string name, float x, Artwork contents, Vector2 heapSize)
    {
        var crate = row.Add(new Node(name) { LocalPosition = new(x, y, 0) });
        crate.Add(new Sprite(look.Liner, crates[1]) { Size = look.Size, SortingOrder = KitchenLayers.Tray });
        foreach (var (dx, dy) in look.Heaps)
            crate.Add(
                new Sprite("Heap", contents)
                {
                    Size = heapSize,
                    LocalPosition = new(dx, dy, 0),
                    SortingOrder = KitchenLayers.Tray + 1,
                }
            );
        return crate;
    }
}
