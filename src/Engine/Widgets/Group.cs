namespace PepperLagoon.Engine;

/// <summary>
/// Answers for a whole tree of widgets: <see cref="Alpha"/> fades all of it, <see cref="Widget.Interactable"/>
/// false stops it answering (buttons in it grey out) and <see cref="BlocksPointer"/> false lets taps through
/// it to what lies behind. The group's own rectangle never stops the pointer; its children do.
/// </summary>
public class Group : Widget, IFaded
{
    public Group(string name = "Group")
        : base(name) => BlocksPointer = true;

    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override bool StopsPointer => false;

    protected internal override bool TreeTakesPointer => BlocksPointer;

    protected internal override void BeginChildren(DrawContext context) => context.PushAlpha(Alpha);

    protected internal override void EndChildren(DrawContext context) => context.PopAlpha();
}
