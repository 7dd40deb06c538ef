using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The decorated snowman. A piece belongs to it from its tier on (4, 7, 10, 13, 16, 20, 24 and 30 by default);
/// reaching a tier flies the piece on, and the hint names the next one: the bauble when the next tier brings
/// it, else a tag with its tier. Nothing of it is saved: it follows the pass's level.
/// </summary>
public sealed class HorseDecorController : Component
{
    const float FadeSeconds = 0.3f;

    public HorseDecorView view = null!;
    public int[] level = [4, 7, 10, 13, 16, 20, 24, 30];

    /// <summary>How many tiers the pass has reached, 0 to 8.</summary>
    public int state;

    public readonly List<FollowAnimController> followAnimControllers = [];

    static SSEventDataController Season => SSEventDataController.Instance;

    static int PassLevel => Season.CurrentBpLevel;

    protected override void OnEnable() => ShowPieces();

    /// <summary>Shows the pieces of the tiers reached and the hint of the next one.</summary>
    public void ShowPieces()
    {
        CheckState();
        foreach (var item in view.decorItem)
        {
            var shown = Digit(item) <= state;
            item.SetActive(shown);
            if (shown)
                DoFade(item, 0.01f);
        }
        foreach (var flight in followAnimControllers)
            flight.obj.SetActive(false);
        SetStatusAmorDetail();
    }

    protected override void OnDisable()
    {
        view.AmorNode.SetActive(false);
        view.AmorToolTip.SetActive(false);
    }

    static int Digit(Widget item) => item.Name.Length > 0 && char.IsDigit(item.Name[0]) ? item.Name[0] - '0' : 0;

    /// <summary>The tiers reached; none below the first, so a tester's reset takes the pieces off again.</summary>
    public void CheckState()
    {
        state = 0;
        for (var i = level.Length - 1; i >= 0; i--)
            if (level[i] <= PassLevel)
            {
                state = i + 1;
                return;
            }
    }

    public void SetStatusAmorDetail()
    {
        if (PassLevel >= SSEventDataController.BP_MAX_LEVEL || state >= level.Length)
        {
            view.AmorNode.SetActive(false);
            view.AmorToolTip.SetActive(false);
            return;
        }
        var next = level[state];
        var near = next == PassLevel + 1;
        view.AmorNode.SetActive(near);
        view.AmorToolTip.SetActive(!near);
        var picture = SnowmanArt.Icon(state + 1);
        if (near)
            view.amorIconNode.Art = picture;
        else
        {
            view.amorIconTooltip.Art = picture;
            view.amorLevelTooltipTxt.Show("lv_of", "Lv.  {0}", next);
        }
    }

    /// <summary>After the pass rose a level: a tier just reached flies its piece on. Saves.</summary>
    public void OnLevelUp()
    {
        App.Audio.Play(Sounds.LevelUp);
        CheckState();
        if (state > 0 && PassLevel == level[state - 1])
        {
            var flight = followAnimControllers[state - 1];
            flight.OnStartFly();
            App.Audio.Play(Sounds.Whoosh);
        }
        SetStatusAmorDetail();
        DataController.Instance.SaveData(false);
    }

    /// <summary>A piece's flight has landed: the flight goes and the piece fades in.</summary>
    public void CallBack(int index)
    {
        followAnimControllers[index].obj.SetActive(false);
        foreach (var item in view.decorItem)
            if (Digit(item) == index + 1)
            {
                item.SetActive(true);
                DoFade(item, FadeSeconds);
            }
        App.Audio.Play(Sounds.Star);
    }

    static void DoFade(Group item, float seconds)
    {
        item.Alpha = 0;
        item.FadeTo(1, seconds).Real();
    }
}
