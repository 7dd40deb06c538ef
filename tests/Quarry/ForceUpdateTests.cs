/*
 * Checks that the configured versions choose between a forced popup, an optional one and none, and
 * how the popup then behaves. Started plants a configuration answer on the local server, boots a
 * game with a given version and language, and waits for the popup's texts. The tests then look for
 * nodes by name, tap buttons through real pointer input and read the addresses that the rig
 * recorded instead of opening. One test draws the screen into a bitmap and samples its pixels.
 */
using System.Text.Json;
using PepperLagoon.LocalBackend;
using PepperLagoon.Quarry;
using SkiaSharp;

namespace PepperLagoon.Tests.Quarry;

public class ForceUpdateTests
{
    const string Popup = QuarryPopupForceUpdate.ResourceName;

    // A null version goes as a JSON null.
    static Fault Versions(string? min, string target, string store = "") =>
        Fault.Answer(
            $$$"""
            {"configs":{"q_core_popupUpdate_minVersion_android":{{{JsonSerializer.Serialize(min)}}},
             "q_core_popupUpdate_targetVersion_android":"{{{target}}}","q_core_popupUpdate_url_store_android":"{{{store}}}"}}
            """
        );

    /// <summary>
    /// Returns a booted game in which the popup, if there is one, has its texts. An empty store
    /// address makes the popup fall back on the settings' StorePage.
    /// </summary>
    static QuarryRig Started(
        string? min,
        string target,
        string version = "1.2.9",
        string store = "",
        string language = "English"
    )
    {
        var rig = new QuarryRig(
            app =>
            {
                app.Identity.Version = version;
                app.Language.Name = language;
            },
            s => s with { StorePage = "https://store.invalid/pepper-lagoon" }
        );
        // The answer has to be in place before Booted steps the frames that fetch the
        // configuration. It stays for later fetches too, so a restart gets the same versions.
        rig.Server.Faults.Always(Versions(min, target, store), "/get-config");
        rig.Booted().Run(0.2);
        // The pattern also holds when there is no popup at all, so the cases that expect none
        // don't wait for the time-out.
        return rig.Until(
            () => rig.App.FindNode(Popup)?.Get<QuarryPopupForceUpdate>() is not { TextsLoaded: false },
            "the popup's texts"
        );
    }

    /// <summary>
    /// A node that doesn't exist counts as not shown, just like an inactive one.
    /// </summary>
    static bool Shown(QuarryRig rig, string name) => rig.App.FindNode(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// Press and release are three frames apart (0.05 s at 60 frames a second), so the game sees
    /// them in separate frames. The node must exist and have a screen point.
    /// </summary>
    static void Tap(QuarryRig rig, string name)
    {
        var point = rig.App.Stage.ScreenPointOf(rig.App.FindNode(name)!)!.Value;
        rig.App.Input.PointerDown(point);
        rig.Run(0.05);
        rig.App.Input.PointerUp(point);
        rig.Run(0.05);
    }

    /// <summary>
    /// Only the parts both versions have are compared, so 1.2.1 equals 1.2. Parts compare as
    /// numbers: 1.10 is above 1.9, though as text it would be below. An empty or non-numeric first
    /// part ranks below 1.
    /// </summary>
    [Theory]
    [InlineData("1.3.0", "1.2.9", 1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.2.1", "1.2", 0)]
    [InlineData("1.2", "1.2.5", 0)]
    [InlineData("", "1.0", -1)]
    [InlineData("x.2", "1.0", -1)]
    [InlineData("1.9.5", "2.0", -1)]
    public void Versions_compare_by_their_common_parts_as_numbers(string a, string b, int expected) =>
        Assert.Equal(expected, CorePopupForceUpdate.CompareVersion(a, b));

    /// <summary>
    /// A minimum above the game's version forces the popup with the single button; a target above
    /// it gives the one with cancel. Empty or null versions ask for nothing.
    /// </summary>
    [Theory]
    [InlineData("1.3.0", "", "1.2.9", "groupOk")]
    [InlineData("", "2.0", "1.9.5", "groupOkCancel")]
    [InlineData("1.10", "", "1.9", "groupOk")]
    [InlineData("1.2.1", "", "1.2", null)]
    [InlineData("", "", "1.2.9", null)]
    [InlineData(null, "", "1.2.9", null)]
    public void The_configured_versions_choose_the_popup(string? min, string target, string version, string? group)
    {
        using var rig = Started(min, target, version);
        Assert.Equal(group is not null, Shown(rig, Popup));
        // The two button groups exclude each other, so the other one must be hidden.
        if (group is not null)
            Assert.Equal(
                (true, false),
                (Shown(rig, group), Shown(rig, group == "groupOk" ? "groupOkCancel" : "groupOk"))
            );
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_forced_popup_stays_over_scene_changes_and_an_offline_restart_and_opens_only_web_pages()
    {
        using var rig = Started("1.3.0", "", store: "file:///usr/bin/xterm");
        Assert.True(Shown(rig, "buttonUpdate1"));
        rig.Within(() => rig.App.Scenes.Load("Dining"));
        rig.Run(0.2);
        Assert.True(Shown(rig, Popup));
        Tap(rig, "buttonUpdate1");
        // The file address is not opened, nor is StorePage used in its place; that serves only an
        // empty address, as the last lines show.
        Assert.Empty(rig.Opened);
        Assert.True(Shown(rig, Popup));

        // With the server down the fetch fails, so the popup can only come from the versions kept
        // in the game folder by the first run.
        rig.Server.Faults.Always(Fault.Down);
        rig.Restart().Booted().Run(0.2);
        Assert.Equal(ExecState.Failed, rig.Sdk.Configs.UpdateFromNet);
        Assert.True(Shown(rig, "groupOk"));

        using var empty = Started("1.3.0", "");
        Tap(empty, "buttonUpdate1");
        Assert.Equal(["https://store.invalid/pepper-lagoon"], empty.Opened);
    }

    [Fact]
    public void The_optional_popup_speaks_the_system_language_and_closes_with_cancel()
    {
        using var rig = Started("", "2.0", language: "German");
        var popup = rig.App.FindNode(Popup)!.Get<QuarryPopupForceUpdate>()!;
        Assert.Equal(
            ("Neue Version!", "Später", "Aktualisieren"),
            (popup.textTitle!.Text, popup.textCancel!.Text, popup.textUpdate!.Text)
        );
        Tap(rig, "buttonCancel");
        Assert.False(Shown(rig, Popup));

        // A language without texts of its own falls back to English.
        using var unknown = Started("", "2.0", language: "Klingon");
        Assert.Equal("New version!", unknown.App.FindNode(Popup)!.Get<QuarryPopupForceUpdate>()!.textTitle!.Text);
    }

    [Fact]
    public void A_bootstrap_that_ends_before_the_first_scene_still_gets_its_check()
    {
        using var rig = Started("9.0", "");
        // Tune is read when a game starts, so the empty list takes effect only at the restart.
        rig.Tune = s => s with { Initialisers = [] };
        rig.Restart().Run(0.2);
        Assert.True(Shown(rig, "groupOk"));
    }

    [Fact]
    public void The_popup_is_drawn_in_the_house_style()
    {
        using var rig = Started("1.3.0", "");
        using var bitmap = new SKBitmap(1920, 1080);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            rig.App.Render(canvas);
        }
        // Saves the picture for viewing when the variable names a path; the checks below don't
        // depend on it.
        if (Environment.GetEnvironmentVariable("QUARRY_PICTURE") is { Length: > 0 } path)
        {
            using var file = File.Create(path);
            bitmap.Encode(file, SKEncodedImageFormat.Png, 90);
        }
        // Screen points serve as pixel positions because the bitmap has the size the rig gives the
        // screen, 1920 by 1080.
        var button = rig.App.Stage.ScreenPointOf(rig.App.FindNode("buttonUpdate1")!)!.Value;
        var green = bitmap.GetPixel((int)button.X - 150, (int)button.Y);
        Assert.True(green.Green > 150 && green.Red < 150, $"the update button is {green}");
        // The canvas was cleared to white, so an untouched corner would read 255.
        var dimmed = bitmap.GetPixel(20, 20);
        Assert.True(dimmed.Red < 200, $"the screen behind is {dimmed}");
    }
}
