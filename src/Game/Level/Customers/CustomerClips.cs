namespace PepperLagoon.Game;

/// <summary>
/// The customers' animations, shared by every customer: each names the parts of <see cref="CustomerRig"/>, so
/// one set of clips moves every face. A mood shows in the face (eyes, brows, mouth, a mark over the head) and in
/// the posture (a bob, a slump, a shake, a hop).
/// </summary>
public static class CustomerClips
{
    public const string Move = "move";
    public const string Idle = "idle";
    public const string IdleNor = "idle_nor";
    public const string Discomfort = "discomfort";
    public const string Frustrating = "frustrating";
    public const string Happy = "happy";
    public const string HappyOut = "happy_out";

    const string Body = CustomerRig.BodyPart;
    const string Head = CustomerRig.HeadPart;
    const string Eyes = CustomerRig.EyesPart;
    const string Brows = CustomerRig.BrowsPart;
    const string Mouth = CustomerRig.MouthPart;
    const string Mood = CustomerRig.MoodPart;

    /// <summary>A face flushed with anger: the skin's colour multiplied by this.</summary>
    static readonly Colour Flush = Colour.Rgb(0xFFC2B4);

    /// <summary>A bob at every step, a sway from side to side and a blink now and then.</summary>
    static Clip Walk() =>
        Face(new Clip(Move, 0.5f), "eyes", "brows", "smile")
            .MoveY(Body, Ease.InOutSine, (0, 0), (0.125f, 0.09f), (0.25f, 0), (0.375f, 0.09f), (0.5f, 0))
            .Rotate(Body, Ease.InOutSine, (0, -2.5f), (0.25f, 2.5f), (0.5f, -2.5f))
            .Rotate(Head, Ease.InOutSine, (0, 2), (0.25f, -2), (0.5f, 2));

    /// <summary>Breathing, a slow nod and a blink near the end of each pass.</summary>
    static Clip Wait() =>
        Blink(Face(new Clip(Idle, 2.4f), "eyes", "brows", "smile"), 2.1f, "eyes")
            .ScaleY(Body, Ease.InOutSine, (0, 1), (1.2f, 1.025f), (2.4f, 1))
            .Rotate(Head, Ease.InOutSine, (0, 0), (1.2f, 2.5f), (2.4f, 0));

    /// <summary>A look around with a grin.</summary>
    static Clip LookAround() =>
        Face(new Clip(IdleNor, 1.8f), "eyes", "brows", "smile")
            .Art(Mouth, (0, "smile"), (0.3f, "grin"), (1.5f, "smile"))
            .Art(Eyes, (0, "eyes"), (0.85f, "eyes-happy"), (1.1f, "eyes"))
            .Rotate(Head, Ease.InOutSine, (0, 0), (0.45f, 8), (0.9f, 0), (1.35f, -8), (1.8f, 0))
            .MoveY(Body, Ease.InOutSine, (0, 0), (0.9f, 0.05f), (1.8f, 0));

    /// <summary>Worried brows, a straight mouth, a drop of sweat and a slump.</summary>
    static Clip Uneasy() =>
        Blink(Face(new Clip(Discomfort, 2), "eyes-sad", "brows-worried", "flat", "sweat"), 1.7f, "eyes-sad")
            .Rotate(Head, Ease.InOutSine, (0, -4), (1, 4), (2, -4))
            .ScaleY(Body, Ease.InOutSine, (0, 0.985f), (1, 0.965f), (2, 0.985f))
            .MoveY(Mood, Ease.InOutSine, (0, 0), (1, -0.08f), (2, 0));

    /// <summary>Angry brows, a frown, a flushed face, a throbbing mark and an impatient shake.</summary>
    static Clip Angry() =>
        Face(new Clip(Frustrating, 0.8f), "eyes", "brows-angry", "frown", "anger")
            .MoveX(Body, Ease.InOutSine, (0, 0), (0.1f, 0.05f), (0.2f, -0.05f), (0.3f, 0.05f), (0.4f, 0), (0.8f, 0))
            .Tint(Head, Ease.InOutSine, (0, Colour.White), (0.4f, Flush), (0.8f, Colour.White))
            .Scale(Mood, Ease.InOutSine, (0, 0.85f), (0.4f, 1.2f), (0.8f, 0.85f))
            .Rotate(Head, Ease.InOutSine, (0, -3), (0.4f, 3), (0.8f, -3));

    /// <summary>A hop of joy with smiling eyes and sparkles.</summary>
    static Clip Joy(string name, string mark, float height) =>
        Face(new Clip(name, 0.7f), "eyes-happy", "brows", "grin", mark)
            .MoveY(Body, Ease.OutQuad, (0, 0), (0.3f, height), (0.55f, 0), (0.7f, 0))
            .ScaleY(Body, Ease.InOutSine, (0, 0.94f), (0.12f, 1.04f), (0.55f, 1), (0.62f, 0.95f), (0.7f, 1))
            .Rotate(Head, Ease.InOutSine, (0, -5), (0.35f, 5), (0.7f, -5))
            .Scale(Mood, Ease.OutBack, (0, 0.6f), (0.3f, 1.15f), (0.7f, 1));

    public static readonly IReadOnlyList<Clip> All =
    [
        Walk(),
        Wait(),
        LookAround(),
        Uneasy(),
        Angry(),
        Joy(Happy, "sparkles", 0.22f),
        Joy(HappyOut, "cheer", 0.3f),
    ];

    static Clip Face(Clip clip, string eyes, string brows, string mouth, string? mood = null) =>
        clip.Art(Eyes, (0, eyes)).Art(Brows, (0, brows)).Art(Mouth, (0, mouth)).Art(Mood, (0, mood));

    static Clip Blink(Clip clip, float at, string open) =>
        clip.Art(Eyes, (0, open), (at, "eyes-shut"), (at + 0.12f, open));
}
