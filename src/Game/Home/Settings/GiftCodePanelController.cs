/*
 * Takes a typed gift code, sends it to the backend and shows the outcome. Open wires the dialog,
 * and a tap on Redeem passes the code to APIController with two callbacks. A readable reply is
 * split by TryRead into goods for RewardPanelController, after which the settings and this panel
 * close. A refusal swaps the entry column for the failure column, and Retry swaps them back. The
 * sent flag links these steps by letting one request run at a time.
 */
using System.Text.Json;

namespace PepperLagoon.Game;

/// <summary>
/// Redeems a gift code: what the backend sends back goes through the reward dialog; a refusal shows its reason,
/// with a way to try again.
/// </summary>
public sealed class GiftCodePanelController : UIView
{
    public const string Source = "GiftCode";

    SettingPanelController? settings;
    /// <summary>
    /// True from the tap on Redeem until a refusal arrives, so more taps cannot send the code again
    /// while a reply is pending. A success leaves it true.
    /// </summary>
    bool sent;

    public GiftCodeDialog View => (GiftCodeDialog)Node;

    public static GiftCodePanelController Open(Widget parent, SettingPanelController? settings)
    {
        var dialog = new GiftCodeDialog();
        var panel = dialog.AddComponent(new GiftCodePanelController { settings = settings });
        dialog.Redeem.Clicked += panel.OnClickRewardBtn;
        dialog.Retry.Clicked += panel.OnClickRetryBtn;
        // The dialog's own close handler is replaced by OnHide, which also pops the UI stack; with
        // both attached, the dialog would already be closing when OnHide checked.
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += panel.OnHide;
        dialog.Failure.SetActive(false);
        dialog.Open(parent);
        UIController.Instance?.UIGiftCodePanel = panel;
        return panel;
    }

    public void OnClickRewardBtn()
    {
        if (sent || View.IsClosing)
            return;
        sent = true;
        // With no API present the tap ends like a refusal, so the player can still try again.
        if (APIController.Instance is not { } api)
        {
            GetGiftMessage("Server error!");
            return;
        }
        api.RedeemGiftCode(View.Code.Text, OnRedeemSuccess, GetGiftMessage);
    }

    public void OnRedeemSuccess(string reply)
    {
        if (!TryRead(reply, out var gold, out var ruby, out var minutes, out var ids, out var amounts))
        {
            App.Log.Warning($"The gift reply could not be read: {reply}");
            OnHide();
            return;
        }
        RewardPanelController.Instance?.Init(gold, ruby, minutes, [.. ids], [.. amounts], Source);
        settings?.OnClickClose();
        OnHide();
    }

    /// <summary>The reply's goods: "gold", "gem", "energy" minutes, and boosters by id; other keys are ignored.</summary>
    public static bool TryRead(
        string reply,
        out int gold,
        out int ruby,
        out int minutes,
        out List<int> ids,
        out List<int> amounts
    )
    {
        (gold, ruby, minutes, ids, amounts) = (0, 0, 0, [], []);
        // For example, {"gold":100,"energy":30,"7":2} gives gold 100, minutes 30, ids [7] and
        // amounts [2]. The two lists run in parallel, and a repeated "gold" keeps its last value.
        try
        {
            using var document = JsonDocument.Parse(reply);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return false;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Read before the name is looked at, so a value that is not a 32-bit integer fails
                // the whole reply, even under a key that would be ignored.
                var value = entry.Value.GetInt32();
                switch (entry.Name)
                {
                    case "gold":
                        gold = value;
                        break;
                    case "gem":
                        ruby = value;
                        break;
                    case "energy":
                        minutes = value;
                        break;
                    default:
                        // NumberStyles.None accepts digits only, so "7" is a booster id while "-7"
                        // and " 7" are skipped.
                        if (int.TryParse(entry.Name, System.Globalization.NumberStyles.None, null, out var id))
                        {
                            ids.Add(id);
                            amounts.Add(value);
                        }
                        break;
                }
            }
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            // The out values may be partly filled here, so callers must use them only when the
            // result is true.
            return false;
        }
    }

    public void GetGiftMessage(string message)
    {
        // Clearing the flag is what lets Redeem send again after a retry.
        sent = false;
        View.FailureText.Text = message;
        View.Entry.SetActive(false);
        View.Failure.SetActive(true);
    }

    public void OnClickRetryBtn()
    {
        View.Entry.SetActive(true);
        View.Failure.SetActive(false);
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
    }
}

public sealed class GiftCodeDialog : Dialog
{
    public GiftCodeDialog()
        : base("gift_code_title", "Gift code", name: "GiftCodePanel")
    {
        // Entry and Failure share the body, and the controller shows one of them at a time.
        Entry = Body.Add(Column());
        Entry.Name = "GiftCodeEntry";
        Entry.Add(Text("gift_code_message", "Enter your gift code", TextStyles.Body));
        var field = Entry.Add(new Widget("CodeField") { SizeDelta = new Vector2(620, 110) });
        field.Add(new Face(Palette.Sand, radius: 30) { Lip = 0 }).Stretch();
        Code = field.Add(new TextInput("Code") { Placeholder = "CODE", MaxLength = 32 });
        Code.Stretch(20, 20, 10, 10);
        Redeem = Entry.Add(GoButton("gift_code_redeem", "Redeem"));
        Failure = Body.Add(Column());
        Failure.Name = "GiftCodeFailure";
        FailureText = Failure.Add(Label(TextStyles.Body, 620, 2, "FailureText"));
        Retry = Failure.Add(new KitButton("Retry", ButtonKind.Wood, "gift_code_retry", "Try again"));
    }

    public Column Entry { get; }
    public TextInput Code { get; }
    public KitButton Redeem { get; }
    public Column Failure { get; }
    public Label FailureText { get; }
    public KitButton Retry { get; }
}
