namespace PepperLagoon.Game;

/// <summary>
/// The tab bar of a restaurant's detail panel: the chosen tab shows its "on" picture and a raised marker, the
/// others their "off" picture; some objects show only away from the first tab. Two badge slots tell of
/// upgrades: slot 0 for ingredients, slot 1 for stations.
/// </summary>
public sealed class SelectlevelTabController : Component
{
    public const float MarkerSeconds = 0.3f;
    public const float FocusedMarker = 1.3f;

    public int index;
    public Image[] imageList = [];
    public Node[] animList = [];
    public Artwork[] onSpritesList = [];
    public Artwork[] offSpriteList = [];

    /// <summary>Shown only while a tab other than the first is chosen.</summary>
    public Node[] activeObject = [];
    public Node[] upgradeRecommend = [];
    public Node[] upgradeNoti = [];
    public Node[] upgradeClock = [];

    protected override void OnEnable()
    {
        index = 0;
        for (var i = 1; i < imageList.Length; i++)
            UnFocus(i);
        Focus(0);
    }

    public void OnClickTab(int i)
    {
        if (i == index)
            return;
        Focus(i);
        UnFocus(index);
        index = i;
    }

    void Focus(int i)
    {
        foreach (var shown in activeObject)
            shown.SetActive(i != 0);
        Show(i, onSpritesList, FocusedMarker);
    }

    void UnFocus(int i) => Show(i, offSpriteList, 1);

    void Show(int i, Artwork[] pictures, float marker)
    {
        if (i < imageList.Length && i < pictures.Length)
            imageList[i].Art = pictures[i];
        if (i < animList.Length)
            animList[i].ScaleTo(marker, MarkerSeconds);
    }

    public void SetupIngredientNoti(bool upgrading, bool upgraded, bool recommended) =>
        SetupNoti(0, upgrading, upgraded, recommended);

    public void SetupMachineNoti(bool upgrading, bool upgraded, bool recommended) =>
        SetupNoti(1, upgrading, upgraded, recommended);

    void SetupNoti(int slot, bool upgrading, bool upgraded, bool recommended)
    {
        Slot(upgradeRecommend, slot)?.SetActive(recommended);
        Slot(upgradeNoti, slot)?.SetActive(upgraded);
        Slot(upgradeClock, slot)?.SetActive(upgrading && !upgraded);
    }

    static Node? Slot(Node[] badges, int slot) => slot < badges.Length ? badges[slot] : null;
}
