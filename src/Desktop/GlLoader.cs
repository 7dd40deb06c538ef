using SkiaSharp;

namespace PepperLagoon.Desktop;

/// <summary>Finds OpenGL's functions for Skia.</summary>
static class GlLoader
{
    /// <summary>
    /// Answers through the window system's lookup, except for EGL's own functions. On a desktop GL context the lookup
    /// hands back a stub for any name at all, and Skia, seeing EGL functions, would call stubs that do nothing useful
    /// or crash.
    /// </summary>
    public static GRGlGetProcedureAddressDelegate For(Func<string, IntPtr> lookup) =>
        name => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : lookup(name);
}
