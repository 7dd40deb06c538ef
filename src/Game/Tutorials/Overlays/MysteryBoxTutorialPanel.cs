/*
 * Points at a key box and closes on its tap, with the look choosing the text and badge. Spawn
 * wires one of two routes: a real button does its own opening and Done only clears up, while for
 * other widgets OnClick runs the stored action.
 */
namespace PepperLagoon.Game;

/// <summary>A full key box, the first time (and the first time it holds fifteen keys): its tap opens the box.</summary>
public sealed class MysteryBoxTutorialPanel : HintPanel
{
    public const string FirstKey = "tut_key_box";
    public const string FifteenKey = "tut_key_box_15";

    public readonly MysteryBoxLook look;
    Action? open;

    public MysteryBoxTutorialPanel(MysteryBoxLook look) => this.look = look;

    public static MysteryBoxTutorialPanel Spawn(Widget box, Action onOpen, MysteryBoxLook look)
    {
        var panel = new MysteryBoxTutorialPanel(look);
        panel.Open();
        panel.BlockBack();
        panel.open = onOpen;
        panel.PlayPopUp();
        if (box is Button button)
            panel.PointThrough(button, panel.Done);
        else
            panel.Layer.PointAtWidget(box);
        panel.Layer.SayKey(look == MysteryBoxLook.FirstBox ? FirstKey : FifteenKey);
        panel.Layer.Badge(look == MysteryBoxLook.FirstBox ? "emoji/key" : "emoji/wrapped-gift");
        return panel;
    }

    void Done()
    {
        open = null;
        Remove();
        UnblockBack();
    }

    protected override void OnClick()
    {
        // Copied first because Done clears the field; the action then runs with the overlay
        // removed and back unblocked.
        var run = open;
        Done();
        run?.Invoke();
    }
}
