/*
 * Checks that the GL loader answers zero for EGL names by itself and passes other names on to the
 * window's lookup.
 */
using PepperLagoon.Desktop;

namespace PepperLagoon.Tests;

public sealed class GlLoaderTests
{
    [Fact]
    public void AnswersNothingForEglAndAsksTheWindowForTheRest()
    {
        var asked = new List<string>();
        var load = GlLoader.For(name =>
        {
            // Records each name that reaches the window; 7 is just a non-zero address to recognise
            // in the results.
            asked.Add(name);
            return 7;
        });

        Assert.Equal(
            [0, 0, 7, 7],
            new[] { "eglGetCurrentDisplay", "eglQueryString", "glClear", "glGetString" }.Select(name => load(name))
        );
        Assert.Equal(["glClear", "glGetString"], asked);
    }
}
