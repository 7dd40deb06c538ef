namespace PepperLagoon.Engine;

/// <summary>Names an effect or a tune: "Ui/click" is made from <c>resources/Sounds/Ui/click.sound</c>.</summary>
public sealed record Sound(string Name)
{
    public static implicit operator Sound(string name) => new(name);

    public override string ToString() => Name;
}
