/*
 * Builds the clock and booster effect nodes in code and registers them under the KitchenTemplates
 * keys. Register hands over builder functions, and stations such as the coffee cup ask for the
 * pieces by key, so it has to run before the first of them does.
 */
namespace PepperLagoon.Game;

/// <summary>The kitchen's shared templates: the station clock with its four faces and the booster effects.</summary>
public static class KitchenPieces
{
    /// <summary>World units from the middle of a clock face to its rim.</summary>
    public const float ClockRadius = 0.3f;

    public static void Register(Application app)
    {
        app.Templates.Register(KitchenTemplates.Clock, Clock);
        app.Templates.Register(KitchenTemplates.InstantCook, () => Effect("InstantCook", "emoji/high-voltage"));
        app.Templates.Register(KitchenTemplates.AutoServe, () => Effect("AutoServe", "emoji/sparkles"));
    }

    static Node Clock()
    {
        var node = new Node("Clock");
        var cook = Face("CookClock", Palette.Cream, Palette.Go, null);
        var burn = Face("BurnClock", Palette.Cream, Palette.Gold, null);
        var fire = Face("FireClock", Colour.Rgb(0xFFE1DA), Palette.Pepper, "emoji/fire");
        var anti = Face("AntiClock", Colour.Rgb(0xDDF5F7), Palette.Lagoon, "emoji/snowflake");
        // The anti face is filled here, while the three others keep the dial's own starting fill.
        anti.FillAmount = 1;
        node.AddAll(cook, burn, fire, anti);
        // Both arrays list the same three dials in the same order, since each dial is its own fill
        // layer; the anti face is passed apart from them.
        node.AddComponent(
            new MachineClockController
            {
                clocks = [cook, burn, fire],
                clockFillLayers = [cook, burn, fire],
                antiClock = anti,
            }
        );
        return node;
    }

    static ClockDial Face(string name, Colour face, Colour fill, Artwork? icon)
    {
        var dial = new ClockDial(name, face, fill, ClockRadius) { SortingOrder = KitchenLayers.Clock };
        // An icon sorts at 61, just over its dial at 60 and under the booster effects at 70.
        if (icon is not null)
            dial.Add(
                new Sprite("Icon", icon)
                {
                    Size = new Vector2(0.34f, 0.34f),
                    LocalPosition = new Vector3(0.2f, 0.22f, 0),
                    SortingOrder = KitchenLayers.Clock + 1,
                }
            );
        return dial;
    }

    static Node Effect(string name, Artwork art)
    {
        var sprite = new Sprite(name, art) { Size = new Vector2(0.9f, 0.9f), SortingOrder = KitchenLayers.Effect };
        var animator = sprite.Add<Animator>();
        // Appear leads on to Bob through next, so both states are added, and Appear is made the
        // default for the effect to open with it.
        animator.AddState(Moves.Appearing(0.3f, 1.25f), next: Moves.Bob).AddState(Moves.Bobbing(0.12f, 0.8f));
        animator.DefaultState = Moves.Appear;
        return sprite;
    }
}
