/*
 * Builds the letter's widgets and animation states, while DailyLetterPanel decides when each one
 * plays. The panel hides Opened, plays the appearing state, waits, swaps Closed for Opened, plays
 * the open state, and destroys the view after handing over to the reward dialog. The constructor
 * creates the children and ArrangeChildren places them.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The daily letter: over the dimmed screen a sealed envelope drops in and wobbles, then bursts open on a note
/// with an energy bolt, with a line that says what it brings.
/// </summary>
public sealed class DailyLetterView : View
{
    public DailyLetterView()
        : base("DailyLetter")
    {
        Dim = Add(new Image("LetterDim") { Tint = Palette.Dusk, BlocksPointer = true });
        Glow = Add(Picture(Art.Rays, 760, "LetterGlow"));
        Glow.Tint = Palette.Gold.Light;
        Closed = Add(Picture(ShopArt.Letter, 460, "LetterClosed"));
        Opened = Add(Picture(ShopArt.LetterOpen, 460, "LetterOpened"));
        Note = Add(
            new Face(Palette.Cream, radius: 30)
            {
                Name = "LetterNote",
                Lip = 6,
                Shadow = true,
            }
        );
        Note.SizeDelta = new Vector2(720, 110);
        // The 15 in this text is written out, not taken from DailyLetterPanel.Minutes, so a change
        // to the grant must change both.
        Note.Add(
                Text(
                    "daily_letter_message",
                    "A letter for you: 15 minutes of unlimited energy!",
                    TextStyles.Body,
                    680,
                    1,
                    "LetterWords"
                )
            )
            .Anchor(new Vector2(0.5f), new Vector2(0, 4));
        // Scaled time matches the panel's Wait.Scaled pauses, so animation and swap keep step when
        // the time scale changes.
        Letter = AddComponent(new Animator { UnscaledTime = false });
        // States find their picture by widget name, so renaming LetterClosed or LetterOpened means
        // changing the targets too.
        Letter.AddState(
            Moves.Appearing(0.5f, overshoot: 1.12f, target: "LetterClosed"),
            next: DailyLetterPanel.WobbleState
        );
        // Loops until the panel plays the open state, filling whatever remains of its wait.
        Letter.AddState(
            DailyLetterPanel.WobbleState,
            Moves.Pulsing(1.06f, 0.4f, "LetterClosed", DailyLetterPanel.WobbleState),
            loop: true
        );
        Letter.AddState(
            DailyLetterPanel.OpenState,
            Moves.Appearing(0.45f, overshoot: 1.15f, target: "LetterOpened", name: DailyLetterPanel.OpenState)
        );
    }

    public Image Dim { get; }
    public Image Glow { get; }
    public Image Closed { get; }
    public Image Opened { get; }
    public Face Note { get; }
    public Animator Letter { get; }

    protected override void ArrangeChildren()
    {
        Dim.Stretch();
        Glow.Anchor(new Vector2(0.5f), new Vector2(0, 60));
        Closed.Anchor(new Vector2(0.5f), new Vector2(0, 60));
        // Same spot as Closed, so the swap does not make the envelope jump.
        Opened.Anchor(new Vector2(0.5f), new Vector2(0, 60));
        Note.Anchor(new Vector2(0.5f), new Vector2(0, -300));
    }
}
