using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// When the next mini event starts: a card with its emblem and a clock counting down to it, every second of game
/// time, on the UTC clock. It goes by itself once the event has started, or when the player taps it.
/// </summary>
public sealed class EventMessagePanel : Button
{
    const float HideSeconds = 0.25f;

    public int eventResId;

    /// <summary>The start, as a game time stamp; held in double precision, as a single-precision stamp of this
    /// century is only good to about two minutes.</summary>
    public double deltaTime;

    public EventMessagePanel(EventLook look)
        : base("EventMessagePanel")
    {
        // Wide and tall enough to cover the finished row of gifts it stands over, their marks and levels too.
        SizeDelta = new Vector2(780, 370);
        Add(new Face(Palette.Cream, FaceShape.Block) { Name = "Card", BlocksPointer = false }).Stretch();
        Add(new Face(look.Deep, FaceShape.Block) { Name = "Rim", BlocksPointer = false }).Stretch(0, 0, 0, 340);
        Emblem = Add(new Image("Emblem", look.Emblem) { PreserveAspect = true, BlocksPointer = false });
        Emblem.Anchor(new Vector2(0, 0.5f), new Vector2(130, -10));
        Emblem.SizeDelta = new Vector2(190);
        Message = Add(new Label("Message", style: TextStyles.Body));
        Message.Stretch(250, 30, 50, 30);
        Clicked += Hide;
    }

    public Image Emblem { get; }
    public Label Message { get; }

    public static EventMessagePanel Spawn(int eventResId, double deltaTime, Widget parent)
    {
        var kind = eventResId == EventDataController.ItalianChapter ? EventKind.Mini52 : EventKind.Mini51;
        var panel = parent.Add(new EventMessagePanel(EventLook.Of(kind)));
        panel.Anchor(new Vector2(0.5f), Vector2.Zero);
        panel.Init(eventResId, deltaTime);
        return panel;
    }

    public void Init(int eventResId, double deltaTime)
    {
        this.eventResId = eventResId;
        this.deltaTime = deltaTime;
        App!.Audio.Play(Sounds.Popup);
        UIController.Instance?.PushUitoStack(UIType.EventRewardPanel);
        LocalScale = new Vector3(0.3f, 0.3f, 1);
        this.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Real();
        App.Tweens.Delay(this, 0, Tick);
    }

    string Prefix =>
        eventResId == EventDataController.ItalianChapter
            ? App!.Texts.Get("mini_italian_starts_in", "Mini Italian will start in: \n")
            : App!.Texts.Get("mini_bbq_starts_in", "BBQ will start in: \n");

    /// <summary>Once a second: the time to the start, or, once it has come, the panel goes.</summary>
    void Tick()
    {
        if (IsDestroyed)
            return;
        var left = Math.Truncate(deltaTime - DataController.ConvertToUnixTime(App!.Time.UtcNow));
        if (left <= 0)
        {
            UIController.Instance?.PopUiOutStack();
            Destroy();
            return;
        }
        Message.Text = Prefix + ConvertTime(left);
        App.Tweens.Delay(this, 1, Tick);
    }

    /// <summary>"hh:mm:ss", the hours with as many digits as they need.</summary>
    public static string ConvertTime(double seconds)
    {
        var total = (long)Math.Max(0, seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{total / 3600:00}:{total / 60 % 60:00}:{total % 60:00}");
    }

    public void Hide()
    {
        if (IsDestroyed || !Interactable)
            return;
        Interactable = false;
        UIController.Instance?.PopUiOutStack();
        this.ScaleTo(0, HideSeconds).Ease(Ease.InQuad).Real();
        App!.Tweens.Delay(this, HideSeconds, Destroy, realTime: true);
    }
}
