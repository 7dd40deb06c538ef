using System.Xml.Linq;

namespace PepperLagoon.Tests.Bots.Balance;

public class ChartTests
{
    [Fact]
    public void The_chart_draws_a_point_a_level_for_each_stage_and_names_each_restaurant_where_it_begins()
    {
        ChartCommand.Point[] points = [new(2, 1, 20, 5, 0), new(2, 2, 35, -4, 300), new(3, 1, 12, 3, 1200)];
        var svg = XDocument.Parse(ChartCommand.Draw(points));
        XNamespace ns = "http://www.w3.org/2000/svg";
        var lines = svg.Descendants(ns + "polyline").Select(l => l.Attribute("points")!.Value.Split(' ')).ToList();
        Assert.Equal([3, 3], lines.Select(l => l.Length));
        var texts = svg.Descendants(ns + "text").Select(t => t.Value).ToList();
        Assert.Equal(["R2", "R3"], texts.Where(t => t.StartsWith('R')));
        // A margin below zero is drawn under the goal's line, so the scale reaches down to it.
        Assert.Contains("-25%", texts);
    }
}
