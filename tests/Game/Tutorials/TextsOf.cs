namespace PepperLagoon.Tests.Tutorials;

static class TextsOf
{
    /// <summary>The shown language's text of a key.</summary>
    public static string Text(this string key, TestGame game) => game.App.Texts.Get(key);
}
