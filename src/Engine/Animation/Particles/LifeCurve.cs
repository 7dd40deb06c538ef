namespace PepperLagoon.Engine;

/// <summary>A number over a particle's life, from 0 (born) to 1 (gone), eased from key to key.</summary>
public sealed class LifeCurve
{
    readonly Key<float>[] keys;

    public LifeCurve(params Key<float>[] keys) => this.keys = KeyCursor.Checked(keys, "curve", "particles");

    public static LifeCurve Constant(float value) => new(Keys.At(0, value));

    public static LifeCurve Between(float from, float to, Ease ease = Ease.Linear) =>
        new(Keys.At(0, from), Keys.At(1, to, ease));

    public float Evaluate(float life)
    {
        var (index, eased) = KeyCursor.Find(keys, life);
        return eased == 0 ? keys[index].Value : float.Lerp(keys[index].Value, keys[index + 1].Value, eased);
    }
}
