namespace PepperLagoon.Game;

/// <summary>
/// A short message in a pill that rises into view, waits a moment and fades away, on real time. Toasts come
/// one at a time: one asked for while another shows waits its turn. They lie over every screen and never
/// take a tap.
/// </summary>
public sealed class Toast : FadeLayer
{
    public const float Height = 88;
    const float SidePadding = 56;

    Toast(string key, string fallback, object?[] arguments)
        : base("Toast")
    {
        BlocksPointer = false;
        Pill = Add(new Face(Palette.Ink, FaceShape.Pill) { Lip = 6 });
        Message = Add(new Label("Message", style: TextStyles.Toast));
        Message.Show(key, fallback, arguments);
        var width = Math.Clamp(
            TextLayout.Measure(Message.Shown, TextStyles.Toast, language: Application.Current?.Texts.Language).X
                + 2 * SidePadding,
            320,
            1100
        );
        SizeDelta = new Vector2(width, Height);
        Pill.Stretch();
        Message.Stretch(SidePadding * 0.6f, SidePadding * 0.6f, 4, 10);
    }

    public Face Pill { get; }
    public Label Message { get; }

    /// <summary>Shows the game's text for a key, with its holes filled, once the toasts before it have gone.</summary>
    public static void Show(Application app, string key, string fallback, params object?[] arguments) =>
        ToastQueue.Of(app).Enqueue(() => new Toast(key, fallback, arguments));
}
