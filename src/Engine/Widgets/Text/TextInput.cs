using System.Globalization;
using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// A one-line box the player types into: a name, a gift code. A click gives it the keyboard (the window then
/// shows the platform's text input) and puts the caret there. Text being composed by an input method shows
/// underlined at the caret until it is committed. The caret moves by whole characters, as the player sees
/// them, and <see cref="MaxLength"/> counts those too. The text is shown as typed, tags and all.
/// </summary>
public class TextInput : Widget, ITextReceiver, IPointerClickHandler
{
    public static readonly TextStyle DefaultStyle = new(36, Colour.Rgb(0x5A2E1B))
    {
        Align = TextAlign.Left,
        Wrap = false,
    };

    const float BlinkSeconds = 0.5f;

    string text = "";
    float scroll;
    double lastEdit;

    public TextInput(string name = "TextInput", TextStyle? style = null)
        : base(name)
    {
        BlocksPointer = true;
        SizeDelta = new Vector2(480, 80);
        Style = style ?? DefaultStyle;
        AddComponent(new Owner(this));
    }

    /// <summary>The text after every change by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter: the text as it stands.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        set
        {
            Replace(Clean(value ?? ""), text.Length);
            Caret = text.Length;
        }
    }

    /// <summary>Where typing goes, as a position in <see cref="Text"/>; always between whole characters.</summary>
    public int Caret { get; private set; }

    /// <summary>The text the input method is composing, not yet part of <see cref="Text"/>.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>Where the input method's own cursor stands within the composition.</summary>
    public int CompositionCursor { get; private set; }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int MaxLength
    {
        get;
        set
        {
            field = Math.Max(0, value);
            if (field > 0 && Characters(text) > field)
                Text = new StringInfo(text).SubstringByTextElements(0, field);
        }
    }

    /// <summary>Shown, faded, while the text is empty.</summary>
    public string Placeholder { get; set; } = "";

    public TextStyle Style { get; set; }

    public Colour Background { get; set; } = Colour.Rgb(0xFFF6E5);

    public Colour FocusColour { get; set; } = Colour.Rgb(0x35C0C9);

    public float CornerRadius { get; set; } = 20;

    /// <summary>Room between the edges and the text.</summary>
    public float Inset { get; set; } = 24;

    public bool IsFocused => App?.Input.TextFocus == this;

    public void Focus()
    {
        if (App is not { } app)
            return;
        app.Input.TextFocus = this;
        lastEdit = app.Clock.RealTime;
    }

    /// <summary>Gives the keyboard up, if this has it.</summary>
    public void Blur()
    {
        if (App is { } app && app.Input.TextFocus == this)
            app.Input.TextFocus = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Focus();
        var x = this.ScreenToLocal(pointer.Position).X - Rect.Left - Inset + scroll;
        using var line = new PlainLine(text, Style.Size, Style.Weight);
        Caret = line.Nearest(x, Boundaries(text));
    }

    public void OnText(string typed)
    {
        Composition = "";
        var clean = Clean(typed);
        if (MaxLength > 0)
        {
            var room = MaxLength - Characters(text);
            clean =
                room <= 0 ? ""
                : Characters(clean) > room ? new StringInfo(clean).SubstringByTextElements(0, room)
                : clean;
        }
        if (clean.Length == 0)
            return;
        var caret = Caret;
        Replace(text[..caret] + clean + text[caret..], caret + clean.Length);
    }

    public void OnComposition(string composing, int cursor)
    {
        Composition = Clean(composing);
        CompositionCursor = Math.Clamp(cursor, 0, Composition.Length);
        Touch();
    }

    public void OnKey(Key key)
    {
        // While composing, the keys belong to the input method.
        if (Composition.Length > 0)
            return;
        switch (key)
        {
            case Key.Enter:
                Submitted?.Invoke(text);
                break;
            case Key.Backspace when Caret > 0:
                var before = Previous(text, Caret);
                Replace(text[..before] + text[Caret..], before);
                break;
            case Key.Delete when Caret < text.Length:
                Replace(text[..Caret] + text[Next(text, Caret)..], Caret);
                break;
            case Key.Left:
                MoveCaret(Previous(text, Caret));
                break;
            case Key.Right:
                MoveCaret(Next(text, Caret));
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(text.Length);
                break;
        }
    }

    public void OnFocusLost() => Composition = "";

    void MoveCaret(int caret)
    {
        Caret = caret;
        Touch();
    }

    void Replace(string next, int caret)
    {
        var changed = next != text;
        text = next;
        Caret = Math.Clamp(caret, 0, text.Length);
        Touch();
        if (changed)
            Changed?.Invoke(text);
    }

    void Touch() => lastEdit = App?.Clock.RealTime ?? 0;

    // ---- drawing ----

    protected internal override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        var rect = DrawRect;
        var paint = context.Paint;
        paint.Reset();
        paint.IsAntialias = true;
        if (Background.A > 0)
        {
            paint.Color = context.Skia(Background);
            canvas.DrawRoundRect(rect, CornerRadius, CornerRadius, paint);
        }
        var focused = IsFocused;
        if (focused)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 4;
            paint.Color = context.Skia(FocusColour);
            canvas.DrawRoundRect(SKRect.Inflate(rect, -2, -2), CornerRadius - 2, CornerRadius - 2, paint);
            paint.Style = SKPaintStyle.Fill;
        }

        var inner = SKRect.Inflate(rect, -Inset, 0);
        var save = canvas.Save();
        canvas.ClipRect(inner);
        var caret = Caret;
        var shown = text[..caret] + Composition + text[caret..];
        var placeholder = shown.Length == 0;
        using var line = new PlainLine(placeholder ? Placeholder : shown, Style.Size, Style.Weight);
        var caretX = placeholder ? 0 : line.Advance(caret + CompositionCursor);
        // Keep the caret in view: the text slides left under a caret that would leave the box.
        scroll = Math.Clamp(
            scroll,
            Math.Max(0, caretX - inner.Width),
            Math.Min(caretX, Math.Max(0, line.Width - inner.Width))
        );
        if (!focused)
            scroll = 0;
        var x = inner.Left - scroll;
        var baseline = rect.MidY + line.CapHeight / 2;
        line.Draw(canvas, x, baseline, context.Skia(placeholder ? Style.Colour.Faded(0.45f) : Style.Colour));

        paint.Color = context.Skia(Style.Colour);
        if (Composition.Length > 0)
        {
            var (from, to) = (line.Advance(caret), line.Advance(caret + Composition.Length));
            var thick = Math.Max(2, Style.Size * 0.06f);
            canvas.DrawRect(SKRect.Create(x + from, baseline + thick * 1.5f, to - from, thick), paint);
        }
        if (focused && (context.App.Clock.RealTime - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds)
        {
            var height = Style.Size * 1.1f;
            canvas.DrawRect(SKRect.Create(x + caretX - 1.5f, rect.MidY - height / 2, 3, height), paint);
        }
        canvas.RestoreToCount(save);
    }

    // ---- characters ----

    /// <summary>Typed text on one line: line breaks and other control characters are dropped.</summary>
    static string Clean(string typed) =>
        typed.Any(char.IsControl) ? string.Concat(typed.Where(c => !char.IsControl(c))) : typed;

    static int Characters(string value) => new StringInfo(value).LengthInTextElements;

    /// <summary>Every position between whole characters, both ends included.</summary>
    static IEnumerable<int> Boundaries(string value)
    {
        foreach (var start in StringInfo.ParseCombiningCharacters(value))
            yield return start;
        yield return value.Length;
    }

    static int Previous(string value, int index) => Boundaries(value).LastOrDefault(start => start < index);

    static int Next(string value, int index) => Boundaries(value).FirstOrDefault(start => start > index, value.Length);

    /// <summary>Gives the keyboard up when the input leaves the screen, so typing never goes nowhere.</summary>
    sealed class Owner(TextInput input) : Component
    {
        protected internal override void OnDisable() => input.Blur();
    }
}
