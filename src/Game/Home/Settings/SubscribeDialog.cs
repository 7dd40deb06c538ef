/*
 * Lays out the news sign-up with its message, agreement switch and two footer buttons;
 * SubscribePanelController attaches the handlers and ties Send to the switch.
 */
namespace PepperLagoon.Game;

/// <summary>The news sign-up: what it brings, the agreement switch, and Send, which waits for the agreement.</summary>
public sealed class SubscribeDialog : Dialog
{
    public SubscribeDialog()
        : base("subscribe_title", "Kitchen news", name: "SubscribePanel")
    {
        Body.Add(Picture("emoji/envelope", 160));
        Body.Add(
            Text(
                "subscribe_message",
                "Hear first of new restaurants, events and gifts.",
                TextStyles.Body,
                width: 700,
                lines: 2
            )
        );
        Agree = new SwitchButton("SubscribeAgree");
        Body.Add(Row(Text("subscribe_agree", "I agree to get news", TextStyles.Body, 420), Agree));
        Privacy = Footer.Add(new KitButton("SubscribePrivacy", ButtonKind.Wood, "subscribe_privacy", "Privacy"));
        // Send is not disabled here. The controller sets its Interactable from Agree.IsOn, once
        // after opening and again at each change of the switch.
        Send = Footer.Add(GoButton("subscribe_send", "Send", "SubscribeSend"));
    }

    public SwitchButton Agree { get; }
    public KitButton Privacy { get; }
    public KitButton Send { get; }
}
