namespace PepperLagoon.Game;

/// <summary>
/// The cold front of an oven slot: it shows a shut door and a lock where the slot is beyond the station's count,
/// and nothing where the slot is in use. It takes no part in the cooking.
/// </summary>
public sealed class PizzaMachineBase : Machine
{
    public int countMachine;
    public Sprite? machineBody;
    public Sprite? locked;
    public Artwork[] machineBodiesSprites = [];
    public bool isMachineUnlock;
    public TapArea? tapBox;

    /// <summary>Not read: nothing is ever in it.</summary>
    public Food? activeFood;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
    }

    public void SetUp()
    {
        tapBox = Get<TapArea>();
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent: false);
        workDuration = KitchenNumbers.WorkTime(id, isEvent: false);
        var level = KitchenNumbers.MachineLevel(id, isEvent: false);
        var inUse = isMachineUnlock && countMachine < KitchenNumbers.MachineCount(id, isEvent: false);
        machineBody?.SetActive(!inUse);
        locked?.SetActive(!inUse);
        if (tapBox is not null)
            tapBox.Enabled = !inUse;
        if (inUse && machineBody is not null && machineBodiesSprites.Length > 0)
            machineBody.Art = KitchenNumbers.ByLevel(machineBodiesSprites, level);
    }

    /// <summary>Nothing cooks here; a tap on the lock is taken and does nothing.</summary>
    public override void OnSelect() { }

    public override bool FillIngredent() => false;

    public override bool ServeFood() => false;

    public override void TossFood() { }
}
