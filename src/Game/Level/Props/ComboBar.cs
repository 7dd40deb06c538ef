using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// The combo bar of the top bar: five links that light up one by one as serves follow each other quickly, over a
/// fuse that burns down while the chain may still go on. It carries its <see cref="ComboBarController"/>.
/// </summary>
public sealed class ComboBar : Widget
{
    public const float Width = 236;
    public const float Height = 84;
    const float LinkSize = 38;
    const float Gap = 6;

    public ComboBar(string name = "ComboBar")
        : base(name)
    {
        SizeDelta = new Vector2(Width, Height);
        var links = new Widget[ComboBarController.Links];
        for (var i = 0; i < links.Length; i++)
        {
            var link = Add(new Widget($"Link{i + 1}") { SizeDelta = new Vector2(LinkSize) });
            link.Anchor(new Vector2(0.5f, 0.62f), new Vector2((i - 2) * (LinkSize + Gap), 0));
            link.Add(new Face(Palette.Gold, FaceShape.Circle, name: "Lit") { Shadow = false }).Stretch();
            link.Add(new Label("Number", (i + 1).ToString(), TextStyles.Small with { Size = 24, Colour = Palette.Ink }))
                .Stretch(0, 0, 0, 4);
            links[i] = link;
        }
        Fuse = Add(new ComboFuse());
        Fuse.Anchor(new Vector2(0.5f, 0.16f));
        Controller = AddComponent(new ComboBarController { comboLevels = links, comboCountDown = Fuse });
    }

    public ComboBarController Controller { get; }

    public ComboFuse Fuse { get; }

    // Unlit links sit in a sunken track, so the chain's length reads at a glance.
    protected override void Draw(DrawContext context)
    {
        var rect = DrawRect;
        var track = new SKRect(rect.Left, rect.Top + 4, rect.Right, rect.Top + rect.Height * 0.76f);
        Shapes.Pill(context.Canvas, track, Palette.DarkWood, lip: 6, strip: false, shadow: true);
        using var paint = new SKPaint { IsAntialias = true, Color = context.Skia(Palette.DarkWood.Dark) };
        for (var i = 0; i < ComboBarController.Links; i++)
        {
            var x = rect.MidX + (i - 2) * (LinkSize + Gap);
            context.Canvas.DrawCircle(x, track.MidY - 1, LinkSize / 2 - 2, paint);
        }
    }
}
