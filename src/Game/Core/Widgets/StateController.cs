namespace PepperLagoon.Game;

/// <summary>Shows its children one at a time, moving on to the next on request, and stops at the last.</summary>
public sealed class StateController : Component
{
    public List<Node> childList = [];
    public int stateIndex;

    protected override void OnEnable()
    {
        stateIndex = 0;
        // Shown again, it lists each child once.
        foreach (var child in Node.Children)
            if (!childList.Contains(child))
                childList.Add(child);
        for (var i = 1; i < childList.Count; i++)
            childList[i].SetActive(false);
    }

    public void OnChangeState(float delay)
    {
        if (stateIndex + 1 >= childList.Count)
            return;
        foreach (var child in childList)
            child.SetActive(false);
        StartRoutine(Next(delay));
    }

    IEnumerable<Wait> Next(float delay)
    {
        yield return Wait.Scaled(delay);
        stateIndex++;
        childList[stateIndex].SetActive(true);
    }
}
