namespace PepperLagoon.Game;

/// <summary>
/// The clock over a station: a cooking face while it cooks, a burn face while a ready dish waits, a red-fire face
/// for the last quarter of the burn, and an anti-burn face while the anti-overcook booster keeps the dish.
/// </summary>
public sealed class MachineClockController : Component
{
    /// <summary>The scene object every clock hangs under.</summary>
    public const string Holder = "CanvasWorld";

    public const int CookFace = 0;
    public const int BurnFace = 1;
    public const int FireFace = 2;

    public int currentActiveClock = -1;
    public Node[] clocks = [];
    public Node? antiClock;
    public ClockDial[] clockFillLayers = [];
    public float fillThreshold = 0.75f;

    /// <summary>The clock shows a burn countdown; the booster purchase turns such clocks to the anti-burn face.</summary>
    public bool isInRedFire;

    public Vector3 SpawnPos;

    /// <summary>A new clock from the template of that key, at a world position, under <see cref="Holder"/> of the
    /// station's scene (the active one when none is given).</summary>
    public static MachineClockController? Spawn(Application app, string template, Vector3 spawnPos, Scene? scene = null)
    {
        scene ??= app.Scenes.Active;
        var holder = scene.Find(Holder) ?? scene.Add(new Node(Holder));
        if (app.Templates.Spawn(template, holder, scene) is not { } node)
        {
            app.Log.Error($"There is no clock template '{template}'.");
            return null;
        }
        node.Position = spawnPos;
        node.LocalRotation = 0;
        var clock = node.Get<MachineClockController>();
        if (clock is null)
        {
            app.Log.Error($"The template '{template}' is not a station clock.");
            node.Destroy();
            return null;
        }
        clock.SpawnPos = spawnPos;
        clock.HideClock(false);
        return clock;
    }

    public void ShowClock(int index)
    {
        Node.Position = SpawnPos;
        var face = clocks[index];
        face.SetActive(true);
        antiClock?.SetActive(false);
        face.KillTweens();
        face.LocalScale = new Vector3(0, 0, 1);
        face.ScaleTo(1, 0.5f).Ease(Ease.OutQuint);
    }

    public void SetFillAmount(float fillAmount, bool isCooking)
    {
        if (isCooking)
        {
            isInRedFire = false;
            if (currentActiveClock != CookFace)
            {
                HideShown();
                currentActiveClock = CookFace;
                ShowClock(CookFace);
            }
        }
        else
        {
            isInRedFire = true;
            if (fillAmount > fillThreshold && currentActiveClock != FireFace)
            {
                HideShown();
                currentActiveClock = FireFace;
                clocks[FireFace].LocalScale = Vector3.One;
                clocks[FireFace].SetActive(true);
            }
            else if (fillAmount <= fillThreshold && currentActiveClock != BurnFace)
            {
                HideShown();
                currentActiveClock = BurnFace;
                ShowClock(BurnFace);
            }
        }
        if (currentActiveClock >= 0 && currentActiveClock < clockFillLayers.Length)
            clockFillLayers[currentActiveClock].FillAmount = fillAmount;
    }

    public void HideClock(bool isAntiClock)
    {
        foreach (var face in clocks)
            face.SetActive(false);
        currentActiveClock = -1;
        if (antiClock is not null)
        {
            antiClock.SetActive(isAntiClock);
            if (isAntiClock)
                Node.Position = SpawnPos;
        }
        isInRedFire = false;
    }

    public void Dispose() => Node.Destroy();

    void HideShown()
    {
        if (currentActiveClock >= 0 && currentActiveClock < clocks.Length)
            clocks[currentActiveClock].SetActive(false);
    }
}
