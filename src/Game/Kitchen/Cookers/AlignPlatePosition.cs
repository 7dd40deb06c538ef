namespace PepperLagoon.Game;

/// <summary>Spreads a station's plates over their board by its level: one in the middle, two apart, three as built.</summary>
public sealed class AlignPlatePosition : Component
{
    public int id;
    public Vector3[] positionList = [];
    public ServePlateController[] servePlates = [];

    protected override void OnCreate()
    {
        if (positionList.Length < 3)
            return;
        switch (KitchenNumbers.MachineLevel(id, isEvent: false))
        {
            case 1 when servePlates.Length > 0:
                Place(0, 0);
                break;
            case 2 when servePlates.Length > 1:
                Place(0, 1);
                Place(1, 2);
                break;
        }
    }

    void Place(int plate, int position)
    {
        servePlates[plate].Node.Position = positionList[position];
        servePlates[plate].originPosition = servePlates[plate].Node.LocalPosition;
    }
}
