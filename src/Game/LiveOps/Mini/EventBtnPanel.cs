namespace PepperLagoon.Game;

/// <summary>
/// A banner over the level selector after a box has been opened: new levels are open, or, once the last box is
/// taken, the restaurant is done. It pops in, stays two seconds, shrinks away and hides a second later.
/// </summary>
public sealed class EventBtnPanel : Widget
{
    /// <summary>The level that stands for the finished restaurant.</summary>
    public const int FinishedLevel = 10;

    const float StaySeconds = 2;
    const float GoneSeconds = 1;

    public EventBtnPanel(EventLook look)
        : base("EventBtnPanel")
    {
        BlocksPointer = false;
        SizeDelta = new Vector2(760, 150);
        Add(new Face(look.Deep, FaceShape.Pill) { Name = "Band", BlocksPointer = false }).Stretch();
        Emblem = Add(new Image("Emblem", look.Emblem) { PreserveAspect = true, BlocksPointer = false });
        Emblem.Anchor(new Vector2(0, 0.5f), new Vector2(90, 0));
        Emblem.SizeDelta = new Vector2(130);
        Message = Add(new Label("Message", style: TextStyles.Title.Sized(44)));
        Message.Stretch(170, 40, 10, 10);
    }

    public Image Emblem { get; }
    public Label Message { get; }

    /// <summary>Shows the banner for a level: the finished look for <see cref="FinishedLevel"/>, else the
    /// opened-levels look.</summary>
    public void Init(int level)
    {
        var finished = level == FinishedLevel;
        (Message.Key, Message.Fallback) = finished
            ? ("event_mini_done", "All gifts collected!")
            : ("event_mini_unlocked", "New levels unlocked!");
        SetActive(true);
        LocalScale = new Vector3(0.2f, 0.2f, 1);
        this.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        App!.Tweens.Delay(this, StaySeconds, () => this.ScaleTo(0, 0.25f).Ease(Ease.InQuad));
        App.Tweens.Delay(this, StaySeconds + GoneSeconds, () => SetActive(false));
    }
}
