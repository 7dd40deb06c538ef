/*
 * Plays the breaking of the bank once, as a chain of tweens. Play builds every node up front, with
 * the later ones inactive or scaled to zero, and returns at once while the animation runs on. The
 * whole bank grows in, then shakes, and the end of the shake calls Crack, which swaps in the
 * broken picture and brings up the glow, the amount and the sound. Play does not take the view
 * down itself, but returns it to the caller.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The break, over the whole screen: the bank shakes, splits in two, and its rubies burst out with the amount
/// rising over them. It only shows: the grant has been made and saved before it plays.
/// </summary>
public sealed class PiggyBreakView : Widget
{
    public const string NodeName = "PiggyBreak";

    /// <summary>
    /// Private, so a view is made only through Play; its root lets taps pass to what lies beneath.
    /// </summary>
    PiggyBreakView()
        : base(NodeName) => BlocksPointer = false;

    public static PiggyBreakView Play(Widget canvas, int rubies)
    {
        var view = canvas.Add(new PiggyBreakView());
        view.Stretch();
        var dim = view.Add(new Image("Dim") { Tint = Palette.Dusk.Faded(0.6f), BlocksPointer = false });
        dim.Stretch();
        var glow = view.Add(
            new Image("Glow")
            {
                Tint = Palette.Gold.Faded(0.35f),
                CornerRadius = 260,
                BlocksPointer = false,
            }
        );
        glow.SizeDelta = new Vector2(520);
        glow.LocalScale = Vector3.Zero;
        var whole = view.Add(new Image("Bank", PiggyArt.Bank) { PreserveAspect = true, BlocksPointer = false });
        whole.SizeDelta = new Vector2(420, 350);
        whole.LocalScale = Vector3.Zero;
        var cracked = view.Add(new Image("Cracked", PiggyArt.Cracked) { PreserveAspect = true, BlocksPointer = false });
        cracked.SizeDelta = new Vector2(460, 384);
        cracked.SetActive(false);
        var amount = view.Add(
            new Label("Amount", "+" + rubies.ToString(CultureInfo.InvariantCulture), TextStyles.Title.Sized(84))
        );
        amount.SizeDelta = new Vector2(400, 110);
        amount.Anchor(new Vector2(0.5f), new Vector2(40, 230));
        amount.SetActive(false);
        var gem = amount.Add(new Image("Gem", Art.Ruby) { PreserveAspect = true, BlocksPointer = false });
        gem.SizeDelta = new Vector2(90);
        gem.Anchor(new Vector2(0, 0.5f), new Vector2(-30, 0));

        // Runs only once the shake has completed, so the whole and the broken bank are never shown
        // together.
        void Crack()
        {
            whole.SetActive(false);
            cracked.SetActive(true);
            // At 0.9 the broken picture is 414 by about 346, close to the whole bank's 420 by 350,
            // so the swap hardly jumps before it swells to 1.05.
            cracked.LocalScale = new Vector3(0.9f, 0.9f, 1);
            cracked.ScaleTo(1.05f, 0.2f).Ease(Ease.OutBack);
            glow.ScaleTo(1, 0.35f).Ease(Ease.OutQuad);
            amount.SetActive(true);
            // Set to zero before the tween, which would otherwise start at full size and show no
            // growth.
            amount.LocalScale = Vector3.Zero;
            amount.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
            view.App?.Audio.Play(Sounds.Gem);
        }
        // The shake is started from Then, so it waits for the bank to reach full size.
        whole
            .ScaleTo(1, 0.3f)
            .Ease(Ease.OutBack)
            .Then(() => whole.RotateTo(8, 0.08f).Loop(6, yoyo: true).OnComplete(Crack));
        return view;
    }
}
