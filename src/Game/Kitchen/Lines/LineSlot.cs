namespace PepperLagoon.Game;

/// <summary>
/// One cooking slot of a line fed by a tray of its own: the line's set-up opens as many slots as the station count
/// gives, and a closed slot shows its lock and takes no taps. A slot runs the burnable cycle, always with the same
/// wait before a burn; its burn is shown a unit above it and its violation where it stands, without naming it. A
/// tap reaches it without a pulse.
/// </summary>
public abstract class LineSlot : BurnableCooker
{
    /// <summary>Seconds a ready dish of a line waits before it burns, whatever the player's tier.</summary>
    public const float LineBurnSeconds = 15;

    public Sprite? locked;
    public bool isMachineUnlock;

    /// <summary>Open at this station count.</summary>
    public bool isUnlock;

    /// <summary>Opens or closes the slot: its lock shows while it is closed, and its tap area works while open.</summary>
    public void Open(bool open)
    {
        isUnlock = open;
        locked?.SetActive(!open);
        if (Get<TapArea>() is { } area)
            area.Enabled = open;
    }

    protected override float BurnSecondsOf(int playerTier) => LineBurnSeconds;

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0, -1);

    protected override void ReportBurn()
    {
        SendBurnMessage(Node.Position, namesItself: false);
        GameController.Instance?.OnFoodBurned(BurnedFood);
    }

    /// <summary>The food the level records as burned.</summary>
    protected virtual int BurnedFood => foodId;

    public override void OnSelect()
    {
        if (isPlaying)
            ServeFood();
    }

    protected static string LevelSkin(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
