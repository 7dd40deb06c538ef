namespace PepperLagoon.Quarry;

/// <summary>The update popup's texts in one system language, named as the platform names it ("German").</summary>
public sealed class LocalizeInfo
{
    public string Language = "";
    public string Cancel = "";
    public string Update = "";
    public string Title = "";
}
