namespace PepperLagoon.Game;

/// <summary>A floating bonus text such as "+ 10": it pops, rises and fades, and is gone after 2.66 s. The win panel
/// uses it for its own bonuses.</summary>
public sealed class ComboTextController : Component
{
    public const float Seconds = 2.66f;
    const float Rise = 45;

    public Label? comboText;

    public static ComboTextController Spawn(Vector3 position, Widget parent, string comboValue, bool isInWinPanel)
    {
        var node = ComboEffects.BonusText(comboValue);
        parent.Add(node);
        node.Position = position + (isInWinPanel ? new Vector3(1.25f, 0, 0) : Vector3.Zero);
        node.LocalRotation = 0;
        if (isInWinPanel)
            node.LocalScale = new Vector3(0.75f, 0.75f, 0);
        var controller = node.Get<ComboTextController>()!;
        controller.Init(comboValue);
        return controller;
    }

    public void Init(string comboValue)
    {
        comboText?.Text = comboValue;
        var start = Node.LocalScale;
        Node.LocalScale = start * 0.4f;
        Node.ScaleTo(start, 0.25f).Ease(Ease.OutBack).Real();
        Node.MoveLocalY(Node.LocalPosition.Y + Rise, Seconds * 0.6f).Ease(Ease.OutCubic).Real();
        if (Node is Group group)
            group.FadeTo(0, 0.6f).Delay(Seconds - 0.7f).Real();
        App.Tweens.Delay(Node, Seconds, Node.Destroy, realTime: true);
    }
}
