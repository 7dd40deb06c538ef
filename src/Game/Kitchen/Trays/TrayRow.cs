namespace PepperLagoon.Game;

/// <summary>
/// Lays out a kitchen's row of trays: each tray a crate or basket of the restaurant's own with a heap of what it
/// holds (its picture following the ingredient's level), an ingredient tray that starts stations or a topping tray
/// that adds to plates, and in its place, until its ingredient comes, an empty padlocked one.
/// </summary>
public sealed class TrayRow(Node row, Artwork[] crates, Artwork padlock, float y)
{
    public static readonly Vector2 TraySize = new(1.45f, 0.95f);

    /// <summary>The tint of an empty crate waiting for its ingredient.</summary>
    static readonly Colour Waiting = Colour.Rgb(0xD6CFC4);

    public Node Row => row;

    /// <summary>A tray whose tap starts the first free station of the list.</summary>
    public void Base(string name, float x, Artwork contents, int ingredient, Machine[] stations)
    {
        Tray(name, x, contents)
            .AddComponent(
                new IngredientHolder
                {
                    id = ingredient,
                    sprites = crates,
                    machines = stations,
                }
            );
        Padlocked(name, x, ingredient);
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
    )
    {
        var tray = Tray(name, x, contents);
        var topping = tray.AddComponent(
            new ToppingIngredient
            {
                foodId = ingredient,
                sprites = crates,
                plates = plates,
                priorityIngredient = first,
            }
        );
        row.Add(new Node($"{name}Unlock"))
            .AddComponent(new ToppingUnlockController { foodId = ingredient, goToppings = [tray] });
        Padlocked(name, x, ingredient);
        return topping;
    }

    /// <summary>A tray with a rule of its own, such as the tray of a line of slots.</summary>
    public Node Other(string name, float x, Artwork contents, int ingredient)
    {
        var tray = Tray(name, x, contents);
        Padlocked(name, x, ingredient);
        return tray;
    }

    /// <summary>A crate with a heap of what it holds.</summary>
    Node Tray(string name, float x, Artwork contents)
    {
        var tray = row.Add(new Node(name) { LocalPosition = new(x, y, 0) });
        var inside = tray.Add(new Node("Contents"));
        inside.Add(new Sprite("Crate", crates[0]) { Size = TraySize, SortingOrder = KitchenLayers.Tray });
        foreach (var (dx, dy) in new[] { (-0.38f, 0.12f), (0.38f, 0.12f), (0f, 0.24f) })
            inside.Add(
                new Sprite("Heap", contents)
                {
                    Size = new(0.55f, 0.5f),
                    LocalPosition = new(dx, dy, 0),
                    SortingOrder = KitchenLayers.Tray + 1,
                }
            );
        tray.AddComponent(new TapArea { Size = TraySize });
        return tray;
    }

    /// <summary>Until its ingredient comes into the kitchen, an empty, padlocked crate waits in its place.</summary>
    void Padlocked(string name, float x, int ingredient)
    {
        LockedTrayCover.Place(
            row,
            name,
            new(x, y, 0),
            new Sprite("Tray", crates[0]) { Size = TraySize, Tint = Waiting },
            padlock,
            ingredient
        );
    }
}
