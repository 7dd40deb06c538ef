/*
 * Builds a rig with a skin and two looping clips for the tests to share. Parts come first because
 * later ones hang from earlier ones, then the skin and clips refer to them by name. The caller
 * must add the rig to a scene and choose what it wears and plays.
 */
namespace PepperLagoon.Tests.Engine.Animation;

/// <summary>A small person of parts, built the way the game builds its customers.</summary>
static class TestPerson
{
    public const string Idle = "idle";
    public const string Cheer = "cheer";
    public static readonly Colour SkinTone = Colour.Rgb(0xF2C29B);

    public static Rig Build(string name = "person")
    {
        var rig = new Rig(name);
        var body = rig.AddPart("body", "emoji/t-shirt", at: new(0, 0.8f), size: new(1.6f, 1.6f));
        // Offsets are measured from the part it hangs under, so the head's centre is at 0.8 + 1.05
        // = 1.85 and it rides along when a clip moves the body.
        var head = rig.AddPart("head", "emoji/white-circle", under: body, at: new(0, 1.05f), size: new(1.3f, 1.3f));
        head.Tint = SkinTone;
        rig.AddPart("eyes", "emoji/eyes", under: head, at: new(0, 0.12f), size: new(0.62f, 0.62f));
        rig.AddPart("mouth", "emoji/mouth", under: head, at: new(0, -0.33f), size: new(0.5f, 0.5f));
        // Has no picture of its own and stays bare until a skin such as "cap" dresses it.
        rig.AddPart("hat", under: head, at: new(0, 0.55f), size: new(1.1f, 1.1f));
        // The body's shoulders cover the chin, so the body is drawn over the head.
        body.DrawOrder = 1;
        rig.AddSkin(new Skin("cap").Set("hat", "emoji/billed-cap"));
        // Movement and rotation end on the values they began with, so the loop has no jump. The
        // eyes shut to a tenth and open again between 1 s and 1.12 s, then hold until the wrap.
        rig.AddClip(
            new Clip(Idle, 1.2f)
                .MoveY("body", Ease.InOutSine, (0, 0), (0.6f, 0.08f), (1.2f, 0))
                .Rotate("head", Ease.InOutSine, (0, -4), (0.6f, 4), (1.2f, -4))
                .ScaleY("eyes", Keys.At(0, 1f), Keys.At(1.0f, 1f), Keys.At(1.06f, 0.1f), Keys.At(1.12f, 1f))
        );
        // The event falls at 0.25 s, where the jump is highest and the head largest.
        rig.AddClip(
            new Clip(Cheer, 0.5f)
                .MoveY("body", Ease.OutQuad, (0, 0), (0.25f, 0.4f), (0.5f, 0))
                .Scale("head", Keys.At(0, 1f), Keys.At(0.25f, 1.15f, Ease.OutBack), Keys.At(0.5f, 1f))
                .Event(0.25f, "top")
        );
        return rig;
    }
}
