namespace PepperLagoon.Game;

/// <summary>
/// The tutorials whose marks are kept by step in one list, <c>tutorialPanels</c>, 0 being the order: a mark is
/// made when its step comes and put at its index.
/// </summary>
public abstract class PanelSteps : StationTutorial
{
    public List<CoachMark> tutorialPanels = [];

    /// <summary>The texts' prefix of this tutorial.</summary>
    protected abstract string Words { get; }

    /// <summary>Makes the mark of a step and shows it: the order mark at index 0, else a mark on the thing.</summary>
    protected void ShowPanel(int index, Node? thing, string step, Action onTap)
    {
        var key = StationWords.Key(Words, step);
        var name = $"TutorialPanel{index}";
        var mark = index == 0 ? OrderMark(name, tutorialCustomer, key, "", onTap) : MarkOn(name, thing, key, "", onTap);
        while (tutorialPanels.Count <= index)
            tutorialPanels.Add(mark);
        tutorialPanels[index] = mark;
        ShowStep(mark);
    }

    /// <summary>The mark of a step, once it has been made.</summary>
    protected CoachMark? Panel(int index) => index < tutorialPanels.Count ? tutorialPanels[index] : null;

    /// <summary>Taps the step's mark away and lets play run again.</summary>
    protected void Done(int index)
    {
        Resume();
        Remove(Panel(index));
    }
}
