using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Text in a box: wrapped, shrunk to fit, aligned and outlined as its <see cref="Style"/> says, with colour
/// tags and a face for every script. It shows a literal <see cref="Text"/>, or the game's text for a
/// <see cref="Key"/> (with its <see cref="Fallback"/> while the table lacks it), which follows the language
/// as soon as it changes. The text is laid out again only when the text, the style or the size change.
/// It lets the pointer through unless told otherwise.
/// </summary>
public class Label : Widget, ITinted, IStillDrawing
{
    /// <summary>The words of the warning logged, once per text, when a label's text overflows its box even at its
    /// smallest size; content checks look for them.</summary>
    public const string DoesNotFit = "does not fit its text at the smallest size";

    public static readonly TextStyle DefaultStyle = new TextStyle(40, Colour.White).Outlined(Colour.Rgb(0x5A2E1B), 4);

    readonly TextBlock block;
    object?[] arguments = [];
    Texts? resolvedFrom;
    int resolvedVersion = -1;
    string resolved = "";
    string? reportedOverflow;
    readonly StillPicture<(TextLayout, Vector2)> still = new();
    TextLayout? stillLayout;
    Vector2 stillTopLeft;
    readonly SKPaint tintPaint = new();
    Colour paintTint = Colour.White;

    public Label(string name = "Label", string text = "", TextStyle? style = null)
        : base(name)
    {
        block = new TextBlock(text, style ?? DefaultStyle);
        Text = text;
    }

    /// <summary>A label that shows the game's text for a key.</summary>
    public static Label Keyed(string key, string? fallback = null, TextStyle? style = null, string? name = null) =>
        new(name ?? key, style: style) { Key = key, Fallback = fallback };

    /// <summary>The literal text to show; setting it stops the label following a key.</summary>
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            Key = null;
        }
    } = "";

    /// <summary>The key of the game's text to show, or null to show <see cref="Text"/>.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            resolvedVersion = -1;
        }
    }

    /// <summary>Shown for the <see cref="Key"/> while the table of the language lacks it.</summary>
    public string? Fallback
    {
        get;
        set
        {
            field = value;
            resolvedVersion = -1;
        }
    }

    /// <summary>Shows the game's text for a key, with its holes filled by the arguments.</summary>
    public void Show(string key, string? fallback = null, params object?[] args)
    {
        (Key, Fallback, arguments) = (key, fallback, args);
        resolvedVersion = -1;
    }

    /// <summary>Shows what another label shows, following its key (and the language) if it has one.</summary>
    public void ShowAs(Label other)
    {
        if (other.Key is null)
            Text = other.Text;
        else if (Key != other.Key || Fallback != other.Fallback || !arguments.SequenceEqual(other.arguments))
            Show(other.Key, other.Fallback, other.arguments);
    }

    public TextStyle Style
    {
        get => block.Style;
        set => block.Style = value;
    }

    /// <summary>Multiplies the text's colours, outline included; tweened for flashes and fades.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The text as it is shown now, tags included: the literal text, or the key's text in the
    /// current language.</summary>
    public string Shown
    {
        get
        {
            if (Key is not { } key)
                return Text;
            var texts = App?.Texts ?? Application.Current?.Texts;
            if (texts is null)
                return Fallback ?? key;
            if (texts != resolvedFrom || texts.Version != resolvedVersion)
            {
                resolved = arguments.Length > 0 ? texts.Format(key, Fallback, arguments) : texts.Get(key, Fallback);
                (resolvedFrom, resolvedVersion) = (texts, texts.Version);
            }
            return resolved;
        }
    }

    /// <summary>The text laid out in the label's box as it is now; the same object until something changes.</summary>
    public TextLayout TextLayout
    {
        get
        {
            block.Text = Shown;
            // Literal texts are shown in the player's language too, so a name in kanji is drawn as Japanese there.
            block.Language = (App?.Texts ?? Application.Current?.Texts)?.Language;
            return block.Layout(Size);
        }
    }

    /// <summary>What is wrong when the text as it is laid out now overflows the box even at its smallest size, or
    /// null when it fits (or shows nothing).</summary>
    public string? Overflow() => Overflow(TextLayout);

    string? Overflow(TextLayout layout) =>
        layout.Fits || layout.Text.Length == 0
            ? null
            : $"{this} {DoesNotFit} ({layout.Extent.X:0}×{layout.Extent.Y:0} in {layout.Box.X:0}×{layout.Box.Y:0}): {layout.Text}";

    protected internal override void Draw(DrawContext context)
    {
        var layout = TextLayout;
        if (layout.Text.Length == 0 || Tint.A <= 0 || context.Alpha <= 0)
            return;
        if (!layout.Fits && reportedOverflow != layout.Text)
        {
            reportedOverflow = layout.Text;
            context.App.Log.Warning(Overflow(layout)!);
        }
        var canvas = context.Canvas;
        var rect = DrawRect;
        var topLeft = new Vector2(rect.Left, rect.Top);
        // The box and whatever of the text overflows it.
        var overflow = Math.Max(layout.Extent.X - rect.Width, layout.Extent.Y - rect.Height);
        var bounds = Layers.Around(rect, Math.Max(0, overflow) + layout.Style.OutlineWidth);
        var paint = TintPaint(Tint.Faded(context.Alpha));
        (stillLayout, stillTopLeft) = (layout, topLeft);
        if (still.TryDraw(canvas, (layout, topLeft), bounds, this, paint))
            return;
        var save = canvas.Save();
        // One layer for the whole text, so that where an outline and a fill overlap they fade as one.
        if (paint.ColorFilter is not null)
            canvas.SaveLayer(bounds, paint);
        layout.Draw(canvas, topLeft);
        canvas.RestoreToCount(save);
    }

    void IStillDrawing.DrawStill(SKCanvas canvas) => stillLayout?.Draw(canvas, stillTopLeft);

    // Kept while the tint stays, so that a tinted label makes nothing new each frame.
    SKPaint TintPaint(Colour tint)
    {
        if (tint == paintTint)
            return tintPaint;
        paintTint = tint;
        var old = tintPaint.ColorFilter;
        tintPaint.ColorFilter =
            tint == Colour.White ? null : SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        old?.Dispose();
        return tintPaint;
    }
}
