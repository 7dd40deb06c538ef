using System.Globalization;
using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// A gold button that spends: the picture of its <see cref="Currency"/> and the amount. While the player
/// cannot afford it, it is greyed, and a tap on it is no click: it shakes, plays the refusal and tells
/// <see cref="Refused"/>, so that nothing listening to <see cref="Button.Clicked"/> spends what is not there.
/// </summary>
public sealed class PriceButton : KitButton, IPointerClickHandler
{
    const float ShakeSeconds = 0.35f;
    const float ShakeDegrees = 5;

    // csharpier-ignore
    static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        .25f, .5f, .1f, 0, .06f,
        .25f, .5f, .1f, 0, .06f,
        .25f, .5f, .1f, 0, .06f,
        0, 0, 0, 1, 0,
    ]);

    public PriceButton(Currency currency, int amount = 0, string name = "Price", Vector2? size = null)
        : base(name, ButtonKind.Gold, icon: Art.Of(currency), size: size)
    {
        Currency = currency;
        Amount = amount;
    }

    public Currency Currency
    {
        get;
        set
        {
            field = value;
            Icon.Art = Art.Of(value);
        }
    }

    public int Amount
    {
        get;
        set
        {
            field = value;
            Text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool CanAfford
    {
        get;
        set
        {
            field = value;
            Sound.Sound = value ? Sounds.Click : Sounds.Refuse;
        }
    } = true;

    /// <summary>Drawn grey: either it cannot be pressed or the player cannot pay.</summary>
    public bool IsGreyed => !CanAfford || !IsInteractableInTree;

    /// <summary>A tap while the player cannot pay.</summary>
    public event Action? Refused;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (CanAfford)
        {
            OnPointerClick(pointer);
            return;
        }
        if (!IsInteractableInTree)
            return;
        App?.Log.Info($"Refused {Name}");
        App?.Tweens.Value(
                this,
                0,
                1,
                ShakeSeconds,
                t => LocalRotation = ShakeDegrees * MathF.Sin(t * MathF.PI * 6) * (1 - t)
            )
            .Ease(Ease.Linear)
            .Real();
        Refused?.Invoke();
    }

    protected override void BeginChildren(DrawContext context)
    {
        if (!IsInteractableInTree)
        {
            base.BeginChildren(context);
            return;
        }
        if (CanAfford)
            return;
        using var paint = new SKPaint { ColorFilter = Grey };
        // The stage restores the canvas after the children, which composites this layer greyed.
        context.Canvas.SaveLayer(paint);
    }
}
