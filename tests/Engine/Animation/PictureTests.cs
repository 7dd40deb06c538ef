/*
 * Stages three people and several particle effects, runs them for 36 frames, then saves the
 * picture under the test's output folder. The only automatic checks are one clip time and the
 * share of the picture that is painted; whether it looks right is left to the viewer. The frames
 * are split in two so that the short tap burst can join near the end.
 */
using SkiaSharp;

namespace PepperLagoon.Tests.Engine.Animation;

/// <summary>Draws people mid-clip among effects and keeps the picture, for a person to look at.</summary>
public class PictureTests
{
    [Fact]
    public void People_and_effects_draw_mid_motion()
    {
        using var field = new Playfield();
        var idle = field.Add(TestPerson.Build("idle"));
        idle.LocalPosition = new Vector3(-4, -2.5f, 0);
        idle.Play(TestPerson.Idle, loop: true);

        var cheering = field.Add(TestPerson.Build("cheering"));
        cheering.LocalPosition = new Vector3(0, -2.5f, 0);
        cheering.SetSkin("cap");
        cheering.Play(TestPerson.Cheer, loop: true);

        // At 1.75 times speed, 0.6 s of game time bring this clip to 1.05 s, inside the blink that
        // runs from 1 s to 1.12 s. The negative X scale mirrors the person.
        var blinking = field.Add(TestPerson.Build("blinking"));
        blinking.LocalPosition = new Vector3(4, -2.5f, 0);
        blinking.LocalScale = new Vector3(-1, 1, 1);
        blinking.Play(TestPerson.Idle, loop: true, timeScale: 1.75f);

        field.Add(new ParticleSystem(ParticlePresets.Confetti()) { LocalPosition = new Vector3(0, -4, 0) });
        field.Add(new ParticleSystem(ParticlePresets.Sparkles()) { LocalPosition = new Vector3(0, 1.4f, 0) });
        field.Add(new ParticleSystem(ParticlePresets.Steam()) { LocalPosition = new Vector3(-4, 1.2f, 0) });
        field.Add(
            new ParticleSystem(
                ParticlePresets.Steam() with
                {
                    Shape = ParticleShape.Art,
                    Art = "emoji/red-heart",
                    Size = new(0.3f, 0.4f),
                    Rate = 4,
                    Speed = new(0.8f, 1.2f),
                    Spread = 25,
                }
            )
            {
                LocalPosition = new Vector3(4, 0.8f, 0),
            }
        );
        field.Frames(30);
        // A tap burst is over in about half a second, so it is added with only six frames left to
        // run.
        field.Add(new ParticleSystem(ParticlePresets.TapBurst()) { LocalPosition = new Vector3(4, 2.5f, 0) });
        field.Frames(6);
        // 30 + 6 frames are 0.6 s, half way through the idle clip of 1.2 s and before its first
        // wrap.
        Assert.Equal(0.6f, idle.ClipTime, 0.01f);

        var folder = Path.Combine(AppContext.BaseDirectory, "pictures");
        Directory.CreateDirectory(folder);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        field.App.Render(surface.Canvas);
        using var image = surface.Snapshot();
        using (var file = File.Create(Path.Combine(folder, "people-and-effects.png")))
            image.Encode(SKEncodedImageFormat.Png, 100).SaveTo(file);

        using var picture = SKBitmap.FromImage(image);
        // Counts pixels that differ at all from the playfield's background. Of 921,600 pixels,
        // 27,648 to 552,960 must differ, which catches an empty picture as well as one painted
        // over.
        var inked = picture.Pixels.Count(pixel => pixel != new SKColor(0xFF, 0xF6, 0xE5));
        Assert.InRange(inked / (double)picture.Pixels.Length, 0.03, 0.6);
    }
}
