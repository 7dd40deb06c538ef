namespace PepperLagoon.Game;

/// <summary>
/// The strip of the pass's levels. It is made at the first set-up, one element per level of the table; later
/// set-ups refresh every element and glide the strip so that the level before the pass's level stands at the
/// left edge (from level 3 to 28; the strip starts at its beginning below and stays where 28 puts it above).
/// </summary>
public sealed class BattlePassLandscapeScrollController : Component
{
    const int LastLeftIndex = 28;
    const float GlideSeconds = 1;

    public ScrollView strip = null!;
    public Widget content = null!;
    public Image progress = null!;
    public SeasonPassTip tooltipController = null!;
    public int[] goDistance = [];
    public int minGoNum;
    public readonly List<BpElementController> elementList = [];
    public BattlePassElementData[] bpLevelDatas = [];
    public int currentBpLevel;

    public void Init(BattlePassElementData[] bpLevelDatas, int currentBpLevel)
    {
        this.bpLevelDatas = bpLevelDatas;
        this.currentBpLevel = currentBpLevel;
        var target = Math.Min(currentBpLevel, LastLeftIndex);
        var first = elementList.Count == 0;
        if (first)
        {
            foreach (var data in bpLevelDatas)
                elementList.Add(Make(data.Level));
            goDistance = new int[elementList.Count];
            for (var k = 1; k < goDistance.Length; k++)
                goDistance[k] = (int)((k - 1) * BpElementView.Width);
        }
        for (var i = 0; i < elementList.Count && i < bpLevelDatas.Length; i++)
            elementList[i].InItBpElement(bpLevelDatas[i], true);
        var index = target == SSEventDataController.BP_MAX_LEVEL ? LastLeftIndex : Math.Max(target - 1, 0);
        minGoNum = Math.Min(index, Math.Max(goDistance.Length - 1, 0));
        var offset = new Vector2(goDistance.Length > 0 ? goDistance[minGoNum] : 0, 0);
        strip.GlideTo(offset, first ? 0 : GlideSeconds);
        progress.FillAmount = (currentBpLevel - 1) / 29f;
    }

    BpElementController Make(int level)
    {
        var view = content.Add(new BpElementView(level));
        var free = view.AddComponent(
            new BpItemController { view = view.freeBp, tooltipController = tooltipController }
        );
        var vip = view.AddComponent(
            new BpVipItemController { view = view.vipBp, tooltipController = tooltipController }
        );
        return view.AddComponent(
            new BpElementController
            {
                view = view,
                freeBp = free,
                vipBp = vip,
            }
        );
    }
}
