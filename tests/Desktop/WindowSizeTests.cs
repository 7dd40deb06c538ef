/*
 * Checks the window's first size against the desktop's scale and usable area.
 */
using PepperLagoon.Desktop;

namespace PepperLagoon.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// At scale 1.5, 1280 by 720 becomes 1920 by 1080. At 1.25 it would be 1600 by 900, too big for
    /// 1366 by 728, so it shrinks to 1165 by 655 with its shape kept. A scale and area of zero
    /// leave the size as asked.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.0f, 1920, 1040, 1280, 720)]
    [InlineData(1280, 720, 1.5f, 2560, 1400, 1920, 1080)]
    [InlineData(1280, 720, 1.0f, 1280, 720, 1280, 720)]
    [InlineData(1280, 720, 1.25f, 1366, 728, 1165, 655)]
    [InlineData(1280, 720, 0f, 0, 0, 1280, 720)]
    public void GrowsWithTheDesktopsScaleAndStaysOnTheScreen(
        int width,
        int height,
        float scale,
        int usableWidth,
        int usableHeight,
        int expectedWidth,
        int expectedHeight
    ) =>
        Assert.Equal(
            (expectedWidth, expectedHeight),
            WindowSize.Initial(width, height, scale, usableWidth, usableHeight)
        );
}
