namespace PepperLagoon.Game;

/// <summary>
/// The one panel manager of a game, kept across scenes. It holds the open panel of each kind, a back stack of
/// panel kinds guarded by <see cref="CanBack"/>, the queue of active popups (while it is not empty the home
/// screen's edge icons move away and the in-game ad placements ignore touches) and the queue of active tutorials.
/// The back key closes the topmost open panel. The stack is only bookkeeping: panels push and pop it unevenly, so
/// the back key goes by the panels that are really open, newest first.
/// </summary>
public sealed partial class UIController : Component
{
    readonly Stack<UIType> uiStack = new();
    readonly List<UIView> opened = [];

    /// <summary>The running manager; null until one has had its first frame.</summary>
    public static UIController? Instance => Application.Current?.Instance<UIController>();

    /// <summary>Whether the stack may change through <see cref="PushUitoStack"/> and <see cref="PopUiOutStack"/>,
    /// and whether the back key works. Tutorials switch it off while they hold the screen.</summary>
    public bool CanBack { get; set; }

    /// <summary>The active popups, in the order they became active.</summary>
    public List<Node> UIQueue { get; } = [];

    /// <summary>The active tutorial objects.</summary>
    public List<Node> TutQueue { get; } = [];

    protected override void OnStart()
    {
        if (App.Instance<UIController>() is { IsAlive: true } running && running != this)
        {
            Node.Destroy();
            return;
        }
        App.SetInstance(this);
        uiStack.Clear();
        CanBack = true;
        Node.KeepAcrossScenes();
        App.Input.Back += OnBack;
        // Panels and popups that became active before this first frame had nobody to tell.
        foreach (var view in App.FindAll<UIView>())
            if (view.IsLive)
                Opened(view);
        foreach (var element in App.FindAll<UIElement>())
            if (element.IsLive && !UIQueue.Contains(element.Registered))
                UIQueue.Add(element.Registered);
        if (UIQueue.Count > 0)
            OnUIQueueChange();
    }

    protected override void OnDestroy()
    {
        if (App.Instance<UIController>() != this)
            return;
        App.Input.Back -= OnBack;
        App.SetInstance<UIController>(null);
    }

    // ---- the back stack ----

    public void PushUitoStack(UIType type)
    {
        if (CanBack)
            uiStack.Push(type);
    }

    public void PopUiOutStack()
    {
        if (CanBack && uiStack.Count > 0)
            uiStack.Pop();
    }

    public void ClearStack() => uiStack.Clear();

    public UIType GetCurrentUi() => uiStack.TryPeek(out var top) ? top : UIType.none;

    public int StackLenght() => uiStack.Count;

    /// <summary>A registry setter pushes its kind whether or not <see cref="CanBack"/> is set.</summary>
    void Register(ref UIView? field, UIView? panel, UIType type)
    {
        field = panel;
        uiStack.Push(type);
    }

    // ---- the back key ----

    /// <summary>A panel became active: it is now the topmost open one.</summary>
    internal void Opened(UIView view)
    {
        opened.Remove(view);
        opened.RemoveAll(other => !other.IsAlive);
        opened.Add(view);
    }

    /// <summary>The newest panel that is still alive and active, if any.</summary>
    public UIView? TopmostPanel
    {
        get
        {
            opened.RemoveAll(view => !view.IsAlive);
            // A panel whose own enable hook left out the base one never told us; it counts as the oldest.
            var untold = App.FindAll<UIView>().Where(view => view.IsLive && !opened.Contains(view)).ToList();
            opened.InsertRange(0, untold);
            for (var i = opened.Count - 1; i >= 0; i--)
                if (opened[i].IsLive)
                    return opened[i];
            return null;
        }
    }

    void OnBack()
    {
        if (CanBack && TopmostPanel is { } panel)
            panel.OnHide();
    }

    // ---- the popup and tutorial queues ----

    public void AddUI(Node popup)
    {
        UIQueue.Add(popup);
        OnUIQueueChange();
    }

    public void RemoveUI(Node popup)
    {
        UIQueue.Remove(popup);
        OnUIQueueChange();
    }

    public void AddTut(Node tutorial) => TutQueue.Add(tutorial);

    public void RemoveTut(Node tutorial) => TutQueue.Remove(tutorial);

    public bool TutQueueBlank() => TutQueue.Count == 0;

    public bool UIQueueBlank() => UIQueue.Count == 0;

    /// <summary>Applied on every change, so a second popup hides the icons again from wherever they are.</summary>
    void OnUIQueueChange()
    {
        if (UIQueue.Count > 0)
        {
            HideLobby();
            InGameAdsController.DisableInteraction();
        }
        else
        {
            ShowLobby();
            InGameAdsController.EnableInteraction();
        }
    }

    public void ShowLobby() => LobyController.Instance?.ShowIcon();

    public void HideLobby() => LobyController.Instance?.HideIcon();
}
