using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// Confetti over the whole screen, drawn on the interface so it falls in front of a result panel: a blast from
/// the lower corners and a slow drop from the top. Each piece is worked out from its start and the time since
/// the layer was thrown, so nothing runs between frames; the shapes and colours come from the cosmetic chance.
/// </summary>
public sealed class ConfettiLayer : Widget
{
    const int Pieces = 90;
    const float Gravity = 900;
    const float Lasting = 4.5f;

    static readonly Colour[] Colours =
    [
        Palette.Pepper,
        Palette.Gold,
        Palette.Lagoon,
        Palette.Go,
        Palette.Video,
        Palette.Ruby,
    ];

    readonly List<Piece> pieces = [];
    double thrownAt = double.NaN;

    public ConfettiLayer(string name = "Confetti")
        : base(name) => BlocksPointer = false;

    readonly record struct Piece(
        Vector2 Start,
        Vector2 Velocity,
        float Spin,
        float Turn,
        float Width,
        float Height,
        Colour Colour,
        float Delay,
        bool Drops
    );

    /// <summary>Throws a new blast and starts the drop.</summary>
    public void Throw()
    {
        if (App is not { } app)
            return;
        var looks = app.Looks;
        pieces.Clear();
        for (var i = 0; i < Pieces; i++)
        {
            var drops = i % 3 == 0;
            var fromLeft = i % 2 == 0;
            var start = drops
                ? new Vector2(looks.Range(-0.5f, 0.5f), 0.55f)
                : new Vector2(fromLeft ? -0.5f : 0.5f, -0.5f);
            var angle = drops ? -90 + looks.Range(-20f, 20f) : (fromLeft ? 60 : 120) + looks.Range(-18f, 18f);
            var speed = drops ? looks.Range(60f, 160f) : looks.Range(900f, 1500f);
            var radians = angle * MathF.PI / 180;
            pieces.Add(
                new Piece(
                    start,
                    new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * speed,
                    looks.Range(-540f, 540f),
                    looks.Range(0f, 360f),
                    looks.Range(14f, 24f),
                    looks.Range(8f, 14f),
                    Colours[i % Colours.Length],
                    drops ? looks.Range(0f, 1.4f) : looks.Range(0f, 0.15f),
                    drops
                )
            );
        }
        thrownAt = app.Clock.RealTime;
    }

    public bool IsFalling => App is { } app && !double.IsNaN(thrownAt) && app.Clock.RealTime - thrownAt < Lasting;

    protected override void Draw(DrawContext context)
    {
        if (!IsFalling)
            return;
        var now = (float)(context.App.Clock.RealTime - thrownAt);
        var rect = DrawRect;
        var canvas = context.Canvas;
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var piece in pieces)
        {
            var t = now - piece.Delay;
            if (t <= 0)
                continue;
            // Drawing runs y down; the pieces' motion is worked out y up.
            var drag = piece.Drops ? 1 : MathF.Exp(-1.6f * t);
            var travelled = piece.Drops ? piece.Velocity * t : piece.Velocity * (1 - drag) / 1.6f;
            var fall = 0.5f * (piece.Drops ? Gravity * 0.12f : Gravity * 0.5f) * t * t;
            var x = rect.MidX + piece.Start.X * rect.Width + travelled.X + MathF.Sin(t * 3 + piece.Turn) * 18;
            var y = rect.MidY - piece.Start.Y * rect.Height - travelled.Y + fall;
            if (y > rect.Bottom + 40)
                continue;
            var fade = Math.Clamp((Lasting - now) / 0.8f, 0, 1);
            paint.Color = context.Skia(piece.Colour.Faded(fade));
            var save = canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(piece.Turn + piece.Spin * t);
            // A piece seen edge on as it tumbles.
            canvas.Scale(MathF.Cos(t * 6 + piece.Turn), 1);
            canvas.DrawRoundRect(
                SKRect.Create(-piece.Width / 2, -piece.Height / 2, piece.Width, piece.Height),
                3,
                3,
                paint
            );
            canvas.RestoreToCount(save);
        }
    }
}
