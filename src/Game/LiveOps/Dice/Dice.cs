namespace PepperLagoon.Game;

/// <summary>
/// One die of the board: it tumbles through random faces, lands on the face it was told with a bounce, and after
/// <see cref="RollSeconds"/> of real time goes back to resting, bobbing gently on that face.
/// </summary>
public sealed class Dice : Component
{
    public const float RollSeconds = 2.5f;
    public const string Idle = "ilde";

    const float TumbleSeconds = 1.1f;
    const float FaceSeconds = 0.07f;

    public Image image = null!;
    Routine? rolling;

    /// <summary>The name of what it plays: the face while it rolls, else <see cref="Idle"/>.</summary>
    public string State { get; private set; } = Idle;

    public int Face { get; private set; } = 1;

    protected override void OnCreate() => image.Art = BoardArt.Face(Face);

    public void Rool(int face)
    {
        Face = Math.Clamp(face, 1, 6);
        State = Face.ToString(System.Globalization.CultureInfo.InvariantCulture);
        App.Audio.Play(Sounds.DiceRoll);
        if (rolling is { IsRunning: true })
            rolling.Stop();
        rolling = StartRoutine(Tumble());
    }

    IEnumerable<Wait> Tumble()
    {
        image.KillTweens();
        image.LocalRotation = 0;
        image.LocalScale = Vector3.One;
        var spun = 0.0;
        while (spun < TumbleSeconds)
        {
            image.Art = BoardArt.Face(App.Looks.Range(1, 7));
            image.LocalRotation = App.Looks.Range(-30f, 30f);
            spun += FaceSeconds;
            yield return Wait.Real(FaceSeconds);
        }
        image.Art = BoardArt.Face(Face);
        image.LocalRotation = 0;
        image.LocalScale = new Vector3(1.3f, 1.3f, 1);
        image.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Real();
        yield return Wait.Real(RollSeconds - TumbleSeconds);
        State = Idle;
    }
}
