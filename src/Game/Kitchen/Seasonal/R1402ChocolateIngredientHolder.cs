namespace PepperLagoon.Game;

/// <summary>
/// A tray of dark or white chocolate: a tap melts its chocolate in the first of its pots that takes it. Locked, it
/// hides what it holds and ignores taps.
/// </summary>
public sealed class R1402ChocolateIngredientHolder : Component, IPointerDownHandler
{
    public int id;
    public Artwork[] sprites = [];
    public R1402ChocolateMachine[] machines = [];
    public Sound? clickAudio = Sounds.Tray;
    public bool isEvent;
    public Vector3 originScale = Vector3.One;
    public bool isIngredientUnlocked;
    public Sprite? spriteRenderer;

    protected override void OnCreate()
    {
        originScale = Node.LocalScale;
        isIngredientUnlocked = TrayPicture.Dress(Node, id, isEvent, sprites, out spriteRenderer);
    }

    public void OnPointerDown(PointerEvent pointer) => AddIngredient();

    public void AddIngredient()
    {
        if (!isIngredientUnlocked)
            return;
        Node.KillTweens();
        Node.LocalScale = originScale;
        Node.ScaleTo(originScale * StationPulse.Swell, StationPulse.Seconds)
            .Ease(Ease.OutQuint)
            .Then(() => Node.ScaleTo(originScale, StationPulse.Seconds).Ease(Ease.InQuint));
        AudioController.Instance?.PlaySfx(clickAudio);
        foreach (var machine in machines)
            if (machine.IsAlive && machine.Node.ActiveInHierarchy && machine.FillIngredent(id))
                return;
    }
}
