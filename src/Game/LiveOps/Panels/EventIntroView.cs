namespace PepperLagoon.Game;

/// <summary>
/// An event's intro: its emblem card, its pitch, the time left and, beside the Play button, the info button that
/// turns the card over to the event's rules. The ribbon and rim wear the event's deep colour.
/// </summary>
public sealed class EventIntroView : Dialog
{
    public EventIntroView(EventLook look)
        : base(look.TitleKey, look.Title, name: "EventIntro")
    {
        Look = look;
        Ribbon.Colour = look.Deep;
        Card = Body.Add(new EventCard(look, 250));
        Pitch = Body.Add(Text(look.PitchKey, look.Pitch, TextStyles.Body, 760, 2, "Pitch"));
        CountDown = Body.Add(new TimerPill("CountDown", Art.Clock, 300));
        Info = Footer.Add(new IconButton("Info", "emoji/information", Palette.Video, 110));
        Play = Footer.Add(GoButton("event_play", "Play"));
        InfoPage = Pop.Add(new EventInfoPage(look));
        InfoPage.SetActive(false);
    }

    public EventLook Look { get; }
    public EventCard Card { get; }
    public Label Pitch { get; }
    public TimerPill CountDown { get; }
    public IconButton Info { get; }
    public KitButton Play { get; }
    public EventInfoPage InfoPage { get; }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        InfoPage.Stretch(PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim);
    }
}
