namespace PepperLagoon.Game;

/// <summary>
/// The booster message popup of a screen: it waits hidden until a screen asks it to explain something, either
/// a message (why a booster is locked) or a booster's detail (from the backpack). Both pages close the same
/// way, and both are known to the panel manager, so the back key closes either.
/// </summary>
public sealed class ItemMessagePanel : UIView
{
    public const string NodeName = "ItemMessagePanel";
    public const string MessagePage = "ItemMessage";
    public const string DetailPage = "ItemDetail";
    const float HideDelay = 0.25f;

    /// <summary>A sound of its own as it opens, over the pop every dialog makes; none by default.</summary>
    public Sound? popUpClip;

    ItemMessageDialog? messagePanel;
    ItemMessageDialog? itemDetailBtn;

    public ItemMessageDialog? Page => messagePanel ?? itemDetailBtn;

    /// <summary>A hidden panel to put over a screen's other widgets.</summary>
    public static Widget Build()
    {
        var node = new Widget(NodeName);
        node.AddComponent(new ItemMessagePanel());
        node.SetActive(false);
        return node;
    }

    public void Show(string message)
    {
        Reset();
        if (popUpClip is not null)
            App.Audio.Play(popUpClip);
        messagePanel = Open(MessagePage);
        messagePanel.IconImage.SetActive(false);
        messagePanel.Message.Text = message;
        if (UIController.Instance is { } panels)
            panels.UIItemMessage = this;
    }

    public void ShowItemDetail(int id, Artwork? sprite)
    {
        Reset();
        var words = BoosterWords.Of(id);
        itemDetailBtn = Open(DetailPage);
        itemDetailBtn.Ribbon.Title.Key = words.NameKey;
        itemDetailBtn.Ribbon.Title.Fallback = DataController.Instance.GetItemName(id);
        itemDetailBtn.Message.Show(words.DetailKey, "");
        itemDetailBtn.IconImage.Art = sprite;
        // The detail page registers too, so that the back stack pops evenly when it hides.
        if (UIController.Instance is { } panels)
            panels.UIItemMessage = this;
    }

    public void Hide()
    {
        if (Page is not { IsOpen: true })
            return;
        UIController.Instance?.PopUiOutStack();
        messagePanel?.Close();
        itemDetailBtn?.Close();
        (messagePanel, itemDetailBtn) = (null, null);
        App.Tweens.Delay(Node.Parent, HideDelay, () => Node.SetActive(Page is not null), realTime: true);
    }

    public override void OnHide() => Hide();

    ItemMessageDialog Open(string name)
    {
        Node.SetActive(true);
        if (Node is Widget widget)
            widget.Stretch();
        Node.SetAsLastSibling();
        var page = new ItemMessageDialog(name);
        page.Open((Widget)Node);
        page.Closer!.Clicked += Hide;
        page.Ok.Clicked += Hide;
        return page;
    }

    /// <summary>A second message replaces the first at once.</summary>
    void Reset()
    {
        if (Page is { IsOpen: true })
            UIController.Instance?.PopUiOutStack();
        messagePanel?.Destroy();
        itemDetailBtn?.Destroy();
        (messagePanel, itemDetailBtn) = (null, null);
    }
}
