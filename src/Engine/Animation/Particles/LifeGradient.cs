namespace PepperLagoon.Engine;

/// <summary>A colour over a particle's life, from 0 (born) to 1 (gone); it multiplies the particle's own.</summary>
public sealed class LifeGradient
{
    readonly Key<Colour>[] keys;

    public LifeGradient(params Key<Colour>[] keys) => this.keys = KeyCursor.Checked(keys, "gradient", "particles");

    public static LifeGradient Between(Colour from, Colour to, Ease ease = Ease.Linear) =>
        new(Keys.At(0, from), Keys.At(1, to, ease));

    /// <summary>Full colour that fades out over the last part of the life.</summary>
    public static LifeGradient FadeOut(float from = 0.6f) =>
        new(
            Keys.At(0, Colour.White),
            Keys.At(from, Colour.White),
            Keys.At(1, Colour.White with { A = 0 }, Ease.InQuad)
        );

    public Colour Evaluate(float life)
    {
        var (index, eased) = KeyCursor.Find(keys, life);
        return eased == 0 ? keys[index].Value : Colour.Lerp(keys[index].Value, keys[index + 1].Value, eased);
    }
}
