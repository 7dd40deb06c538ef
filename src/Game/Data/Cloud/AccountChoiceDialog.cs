/*
 * Builds the two cards and the Continue button once, in the constructor, and leaves the figures
 * blank until Show is given both saves. Card makes each toggle together with its three labels, and
 * Fill later writes a save into those labels by position. Nothing is decided here: AccountAlert
 * listens to the cards and Continue, and reads Cloud.IsOn to learn which save was picked.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The look of the account choice: the save on this device and the cloud copy side by side, each a card with its
/// level, gold and rubies that is picked by a tap, and Continue under them.
/// </summary>
public sealed class AccountChoiceDialog : Dialog
{
    public const string NodeName = "AccountChoice";

    static readonly Vector2 CardSize = new(440, 340);

    public AccountChoiceDialog()
        : base(title: "account_choice_title", titleFallback: "Choose your progress", name: NodeName)
    {
        // Both cards must share this one group, because the answer is read from the cloud card
        // alone.
        var choices = new ToggleGroup();
        (Device, DeviceLines) = Card("LocalSave", "account_this_device", "This device", "emoji/mobile-phone", choices);
        (Cloud, CloudLines) = Card("CloudSave", "account_cloud", "Cloud", "emoji/cloud", choices);
        Body.Add(
            Column(
                Text(
                    "account_choice_text",
                    "Your progress here and in the cloud differ. Which one do you keep?",
                    TextStyles.Body,
                    width: 920,
                    lines: 2
                ),
                Row(Device, Cloud)
            )
        );
        Footer.Add(Continue = GoButton("account_continue", "Continue"));
    }

    public Toggle Device { get; }
    public Toggle Cloud { get; }
    public KitButton Continue { get; }

    /// <summary>Level, gold and rubies of each card.</summary>
    public Label[] DeviceLines { get; }
    public Label[] CloudLines { get; }

    public void Show(GameData local, GameData cloud)
    {
        Fill(DeviceLines, local);
        Fill(CloudLines, cloud);
        // The device save starts as the pick, yet AccountAlert keeps Continue disabled until a
        // card is clicked.
        Device.IsOn = true;
    }

    /// <summary>
    /// Relies on the order in which Card returns its labels: level, gold, ruby. Change one without
    /// the other and amounts land beside the wrong picture.
    /// </summary>
    static void Fill(Label[] lines, GameData save)
    {
        lines[0].Show("account_level", "Level {0}", save.Level);
        lines[1].Text = Number(save.gold);
        lines[2].Text = Number(save.ruby);
    }

    /// <summary>
    /// The invariant culture groups digits the same way whatever the device's language: 12500 reads
    /// "12,500".
    /// </summary>
    static string Number(int value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    static (Toggle, Label[]) Card(string name, string key, string fallback, Artwork icon, ToggleGroup choices)
    {
        var card = new Toggle(name) { SizeDelta = CardSize, Group = choices };
        card.OffLook = card.Add(new Face(Palette.Sand, radius: 40));
        card.OffLook.Stretch();
        card.OnLook = card.Add(new Face(Palette.Lagoon.Light, radius: 40) { Shadow = true });
        card.OnLook.Stretch();
        card.AddComponent(new SoundOnClick());
        // Drops the last four characters, so "LocalSave" gives "LocalLevel", "LocalGold" and
        // "LocalRuby"; a name shorter than four characters would throw.
        var prefix = name[..^"Save".Length];
        var level = Label(TextStyles.Body, width: 380, name: prefix + "Level");
        var gold = Label(TextStyles.Amount with { Align = TextAlign.Left }, width: 220, name: prefix + "Gold");
        var ruby = Label(TextStyles.Amount with { Align = TextAlign.Left }, width: 220, name: prefix + "Ruby");
        var lines = card.Add(
            new Column(
                Row(Picture(icon, 64), Text(key, fallback, TextStyles.Heading, width: 280, name: "Heading")),
                level,
                Row(Picture(Art.Coin, 60), gold),
                Row(Picture(Art.Ruby, 60), ruby)
            )
            {
                Spacing = 10,
                Fit = Fit.Both,
            }
        );
        lines.AnchoredPosition = new Vector2(0, 8);
        return (card, [level, gold, ruby]);
    }
}
