namespace PepperLagoon.Game;

/// <summary>The colour each event restaurant's result panels wear on their ribbon.</summary>
public static class EventResultLooks
{
    public static Colour Ribbon(int chapter) =>
        chapter switch
        {
            EventDataController.BarbecueChapter => Colour.Rgb(0xE2703A),
            EventDataController.ItalianChapter => Colour.Rgb(0x2E9A5C),
            EventDataController.SeasonalChapter => SeasonalLooks.Berry,
            _ => Colour.Rgb(0x8E5AC8),
        };
}
