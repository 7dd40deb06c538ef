namespace PepperLagoon.Game;

/// <summary>
/// One piece's flight onto the snowman: its picture follows a path of its own, from the next-piece hint in a
/// curve around the figure to where the piece belongs, in one second, and tells the tab when it has landed.
/// </summary>
public sealed class FollowAnimController : Component
{
    public const float FollowSeconds = 1;

    public Image obj = null!;
    public BattlePassDecorPanel battlePassDecorPanel = null!;

    /// <summary>The piece's index, 0 to 7.</summary>
    public int index;

    /// <summary>The path's four points in the figure's frame: start, two bends, landing.</summary>
    public Vector2[] path = [];

    Routine? flying;

    public void OnStartFly()
    {
        flying?.Stop();
        obj.SetActive(true);
        flying = StartRoutine(Fly());
    }

    IEnumerable<Wait> Fly()
    {
        var time = 0f;
        while (time < FollowSeconds)
        {
            var t = time / FollowSeconds;
            obj.AnchoredPosition = Bezier(t);
            obj.LocalScale = new Vector3(1.2f - 0.5f * t, 1.2f - 0.5f * t, 1);
            yield return Wait.NextFrame;
            time += App.Clock.RealDeltaTime;
        }
        obj.AnchoredPosition = path[3];
        battlePassDecorPanel.FollowAnimCallBack(index);
    }

    Vector2 Bezier(float t)
    {
        var u = 1 - t;
        return u * u * u * path[0] + 3 * u * u * t * path[1] + 3 * u * t * t * path[2] + t * t * t * path[3];
    }

    /// <summary>The eight paths: each piece leaves the hint at the figure's top right and swings in from its own
    /// side, wider for the pieces low on the body.</summary>
    public static Vector2[] PathOf(int piece, Vector2 frame, Vector2 start)
    {
        var land = SnowmanArt.Landing[piece - 1] * frame;
        var side = piece % 2 == 0 ? -1 : 1;
        var swing = frame.X * (0.45f + 0.06f * piece);
        var lift = frame.Y * (0.25f - 0.03f * piece);
        return
        [
            start,
            new Vector2(start.X + side * swing * 0.4f, start.Y + lift + 120),
            new Vector2(land.X + side * swing, land.Y + lift),
            land,
        ];
    }
}
