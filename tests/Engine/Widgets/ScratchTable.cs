namespace PepperLagoon.Tests.Engine.Widgets;

/// <summary>A text table for a made-up language, written among the shipped ones for one test and taken away
/// after it, so the table is read the way a real one is.</summary>
sealed class ScratchTable : IDisposable
{
    public ScratchTable(string json)
    {
        Language = "Scratch" + Guid.NewGuid().ToString("N")[..8];
        File.WriteAllText(BuiltIn.PathOf($"Texts/{Language}.json"), json);
    }

    public string Language { get; }

    public void Dispose() => File.Delete(BuiltIn.PathOf($"Texts/{Language}.json"));
}
