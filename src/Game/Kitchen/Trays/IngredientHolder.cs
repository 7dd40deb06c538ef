/*
 * OnCreate dresses the tray and stores its unlock state, which every tap checks before offering
 * the ingredient to the stations in array order.
 */
namespace PepperLagoon.Game;

/// <summary>An ingredient tray: a tap starts the first station of its list that takes the ingredient.</summary>
public sealed class IngredientHolder : Component, IPointerDownHandler
{
    public int id;
    public Artwork[] sprites = [];
    public Machine[] machines = [];
    public Sound? clickAudio = Sounds.Tray;
    public bool isEvent;
    public Vector3 originScale = Vector3.One;
    public bool isIngredientUnlocked;
    public Sprite? spriteRenderer;

    protected override void OnCreate()
    {
        // The resting size, which a tap in mid-swell restarts from instead of growing the tray
        // further.
        originScale = Node.LocalScale;
        isIngredientUnlocked = TrayPicture.Dress(Node, id, isEvent, sprites, out spriteRenderer);
    }

    public void OnPointerDown(PointerEvent pointer) => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        // Pulse and sound come before the search, so the tray answers even when no station takes
        // the ingredient.
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        AudioController.Instance?.PlaySfx(clickAudio);
        foreach (var machine in machines)
            if (machine.IsAlive && machine.Node.ActiveInHierarchy && machine.FillIngredent())
                return;
    }
}
