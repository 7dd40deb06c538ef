namespace PepperLagoon.Tests;

public sealed class AssetTests
{
    [Theory]
    [InlineData("Fonts/Nunito-Black.ttf", "Fonts/Nunito-OFL.txt")]
    [InlineData("Fonts/Nunito-ExtraBold.ttf", "Fonts/Nunito-OFL.txt")]
    [InlineData("Fonts/ZCOOLKuaiLe-Regular.ttf", "Fonts/ZCOOLKuaiLe-OFL.txt")]
    [InlineData("Fonts/MochiyPopOne-Regular.ttf", "Fonts/MochiyPopOne-OFL.txt")]
    [InlineData("Fonts/Jua-Regular.ttf", "Fonts/Jua-OFL.txt")]
    [InlineData("Art/emoji/icons.json", "Art/emoji/LICENSE.txt")]
    public void ShippedFilesAreInTheOutputWithTheirLicences(string file, string licence)
    {
        Assert.True(new FileInfo(BuiltIn.PathOf(file)) is { Exists: true, Length: > 10_000 }, file);
        Assert.Matches("Open Font License|MIT License", File.ReadAllText(BuiltIn.PathOf(licence)));
    }
}
