/*
 * Builds a modal sign-in panel in code and reports a single answer through one of two callbacks.
 * Open creates the canvas, fills it and wires the name field and both buttons to Submit and
 * Cancel. Whichever is accepted first sets the done flag, closes the canvas and only then runs its
 * callback; later calls do nothing. A blank name is not an answer and leaves the dialog open.
 */
namespace PepperLagoon.StandIns;

/// <summary>
/// The local social network's own sign-in dialog, drawn over everything: a name to sign in as, and Cancel.
/// </summary>
public sealed class SignInDialog
{
    public const string Name = "SocialSignIn";
    public const int SortingOrder = 1000;

    static readonly Colour Network = Colour.Rgb(0x6A4FB3);
    static readonly TextStyle Heading = new(46, Colour.White);
    static readonly TextStyle Body = new(32, Colour.Rgb(0x1C1E21));
    static readonly TextStyle OnButton = new(36, Colour.White);

    readonly Canvas canvas;
    readonly Action<string> signIn;
    readonly Action cancel;
    /// <summary>
    /// Set by the first accepted answer and not reset, so at most one callback runs, and runs once,
    /// even if Cancel is called after a sign-in.
    /// </summary>
    bool done;

    SignInDialog(Canvas canvas, Action<string> signIn, Action cancel)
    {
        this.canvas = canvas;
        this.signIn = signIn;
        this.cancel = cancel;
    }

    /// <summary>
    /// Null only while Open is building the dialog; the constructor is private, so callers get an
    /// instance with the field filled in.
    /// </summary>
    public TextInput NameInput { get; private set; } = null!;

    public static SignInDialog Open(Application app, Action<string> signIn, Action cancel)
    {
        var canvas = new Canvas(Name) { SortingOrder = SortingOrder };
        var dialog = new SignInDialog(canvas, signIn, cancel);
        app.Scenes.Active.Add(canvas);
        // The canvas joins the active scene but must outlive it: if a scene change took it away,
        // the sign-in would be left without an answer.
        canvas.KeepAcrossScenes();
        // Stretched over the whole canvas and blocking the pointer, so presses beside the panel do
        // not reach the game below.
        canvas.Add(new Image("Shade") { Tint = Colour.Rgb(0x000000).Faded(0.55f), BlocksPointer = true }).Stretch();
        var panel = canvas.Add(
            new Image("Panel")
            {
                Tint = Colour.White,
                CornerRadius = 18,
                SizeDelta = new(760, 520),
            }
        );
        panel.BlocksPointer = true;
        var bar = panel.Add(
            new Image("Bar")
            {
                Tint = Network,
                CornerRadius = 18,
                SizeDelta = new(760, 110),
            }
        );
        // Half the bar's height of 110 below the panel's top edge, which puts the two top edges
        // together.
        bar.Anchor(new(0.5f, 1), new(0, -55));
        // Square below, so the bar meets the white with a straight edge.
        bar.Add(new Image("Base") { Tint = Network, SizeDelta = new(760, 40) }).Anchor(new(0.5f, 0), new(0, 20));
        bar.Add(new Label("Title", "Sign in", Heading)).Stretch(30, 30, 10, 10);
        var prompt = panel.Add(
            new Label("Prompt", "Who is playing? Your name is all it takes.", Body) { SizeDelta = new(680, 60) }
        );
        prompt.AnchoredPosition = new(0, 95);
        dialog.NameInput = panel.Add(
            new TextInput("SignInName")
            {
                Placeholder = "Your name",
                MaxLength = 32,
                SizeDelta = new(620, 90),
            }
        );
        dialog.NameInput.Background = Colour.Rgb(0xF0F2F5);
        dialog.NameInput.FocusColour = Network;
        dialog.NameInput.AnchoredPosition = new(0, -5);
        // Submitting from the field and pressing the button both go through Submit, so the blank
        // check and the done flag cover both.
        dialog.NameInput.Submitted += dialog.Submit;
        var ok = panel.Add(Pressable("SignInOk", "Sign in", Network));
        // The buttons are 260 wide and sit 150 either side of the middle, which leaves a gap of 40
        // between them.
        ok.AnchoredPosition = new(150, -160);
        ok.Clicked += () => dialog.Submit(dialog.NameInput.Text);
        var cancelButton = panel.Add(Pressable("SignInCancel", "Cancel", Colour.Rgb(0x8A8D91)));
        cancelButton.AnchoredPosition = new(-150, -160);
        cancelButton.Clicked += dialog.Cancel;
        return dialog;
    }

    static Button Pressable(string name, string text, Colour colour)
    {
        var button = new Button(name) { SizeDelta = new(260, 90) };
        button.Add(new Image("Face") { Tint = colour, CornerRadius = 14 }).Stretch();
        button.Add(new Label("Text", text, OnButton)).Stretch(10, 10, 8, 8);
        return button;
    }

    /// <summary>Signs in as that name; a blank name does nothing.</summary>
    public void Submit(string name)
    {
        // Returns before done is set, so the player can still type a name or cancel. The trim
        // serves this check only: the callback gets the name as typed, and SocialPerson.Named
        // trims it.
        if (done || name.Trim().Length == 0)
            return;
        done = true;
        // Closed before the callback runs, so code reacting to the answer does not find this
        // canvas still up.
        Close();
        signIn(name);
    }

    public void Cancel()
    {
        if (done)
            return;
        done = true;
        Close();
        cancel();
    }

    /// <summary>
    /// Takes the dialog down without running either callback; an answer has to go through Submit or
    /// Cancel.
    /// </summary>
    internal void Close()
    {
        // The field gives up focus while it still exists; the canvas is then destroyed unless
        // something else already did so.
        NameInput.Blur();
        if (canvas.IsAlive)
            canvas.Destroy();
    }
}
