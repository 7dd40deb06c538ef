namespace PepperLagoon.Engine;

/// <summary>
/// A value picked by pressing or dragging along a track, left to right: the music volume, a setting. The
/// value runs from <see cref="Min"/> to <see cref="Max"/>, in whole steps when <see cref="WholeNumbers"/>. Its
/// look is a <see cref="Track"/>, a <see cref="Fill"/> up to the value and a <see cref="Handle"/> at it, which
/// a game may recolour or give art.
/// </summary>
public class Slider : Widget, IPointerDownHandler, IDragHandler
{
    public Slider(string name = "Slider")
        : base(name)
    {
        BlocksPointer = true;
        SizeDelta = new Vector2(400, 48);
        Track = Add(new Image("Track") { Tint = Colour.Rgb(0x9A5A2E), BlocksPointer = false });
        Fill = Add(
            new Image("Fill")
            {
                Tint = Colour.Rgb(0xFFC233),
                FillMethod = FillMethod.Horizontal,
                BlocksPointer = false,
            }
        );
        Handle = Add(new Image("Handle") { Tint = Colour.Rgb(0xF4604C), BlocksPointer = false });
    }

    public Image Track { get; }
    public Image Fill { get; }
    public Image Handle { get; }

    /// <summary>The track's thickness as a share of the slider's height.</summary>
    public float TrackShare { get; set; } = 0.4f;

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    /// <summary>The new value after every change, from the pointer or from code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var (low, high) = (Math.Min(Min, Max), Math.Max(Min, Max));
            var next = Math.Clamp(float.IsNaN(value) ? low : value, low, high);
            if (WholeNumbers)
                next = Math.Clamp(MathF.Round(next), MathF.Ceiling(low), MathF.Floor(high));
            if (next == field)
                return;
            field = next;
            Changed?.Invoke(next);
        }
    }

    /// <summary>Where the value lies between <see cref="Min"/> and <see cref="Max"/>, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => Max == Min ? 0 : Math.Clamp((Value - Min) / (Max - Min), 0, 1);
        set => Value = float.Lerp(Min, Max, Math.Clamp(value, 0, 1));
    }

    /// <summary>Changes the value without telling the listeners, to show a value read from elsewhere.</summary>
    public void SetSilently(float value)
    {
        var listeners = Changed;
        Changed = null;
        try
        {
            Value = value;
        }
        finally
        {
            Changed = listeners;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        var (left, _, width, _) = Rect;
        var (start, length) = (left + Knob / 2, Math.Max(1, width - Knob));
        NormalizedValue = (this.ScreenToLocal(pointer.Position).X - start) / length;
    }

    /// <summary>The handle's width: as wide as the slider is high, so the handle is round.</summary>
    float Knob => Size.Y;

    protected override void ArrangeChildren()
    {
        var size = Size;
        var thick = size.Y * TrackShare;
        var margin = (size.Y - thick) / 2;
        Track.Stretch(left: Knob / 4, right: Knob / 4, top: margin, bottom: margin);
        Track.CornerRadius = thick / 2;
        Fill.Stretch(left: Knob / 4, right: Knob / 4, top: margin, bottom: margin);
        Fill.CornerRadius = thick / 2;
        Fill.FillAmount = (Knob / 2 + NormalizedValue * (size.X - Knob) - Knob / 4) / Math.Max(1, size.X - Knob / 2);
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(0, 0.5f);
        Handle.SizeDelta = new Vector2(Knob);
        Handle.CornerRadius = Knob / 2;
        Handle.AnchoredPosition = new Vector2(Knob / 2 + NormalizedValue * (size.X - Knob), 0);
    }
}
