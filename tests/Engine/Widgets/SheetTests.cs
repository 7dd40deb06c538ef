/*
 * Opens the sheet of widgets, draws it once and taps named buttons, reading the game's log for
 * warnings and clicks.
 */
namespace PepperLagoon.Tests.Engine.Widgets;

public class SheetTests
{
    [Fact]
    public void The_sheet_of_every_widget_draws_without_a_complaint_and_its_buttons_answer()
    {
        using var stand = new Stand();
        WidgetSheet.Show(stand.App);
        // Drawn before the log is read, so that warnings raised while drawing count too.
        stand.Picture().Dispose();

        Assert.DoesNotContain(stand.Log, line => line.Contains("WARNING", StringComparison.Ordinal));
        foreach (var name in new[] { "Claim", "Double", "Stoves", "Level3", "Item502" })
            stand.Tap(stand.App.FindNode(name)!);
        stand.Tap(stand.App.FindNode("Spend")!);
        // Spend is tapped like the others but must log no click.
        Assert.Equal(
            [1, 1, 1, 1, 1, 0],
            new[] { "Claim", "Double", "Stoves", "Level3", "Item502", "Spend" }.Select(stand.Clicks)
        );
        Assert.True(((Toggle)stand.App.FindNode("Stoves")!).IsOn);
    }
}
