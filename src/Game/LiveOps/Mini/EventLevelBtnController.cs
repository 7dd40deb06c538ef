using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One level of an event restaurant's selector: a round cake of a tile with the level's number, in green once
/// passed, in gold for the level to play and grey and padlocked for a later one; a won level wears its key and the
/// selected one a ring.
/// </summary>
public sealed class EventLevelBtnController : Button
{
    public const float Side = 150;

    public enum Look
    {
        Passed,
        Current,
        Locked,
    }

    public EventLevelBtnController(int chapter, int index)
        : base($"EventLevel{index}")
    {
        this.chapter = chapter;
        this.index = index;
        SizeDelta = new Vector2(Side);
        focusFrame = Add(
            new Face(Palette.Pepper, FaceShape.Circle)
            {
                Lip = 0,
                Strip = false,
                Name = "Focus",
            }
        );
        focusFrame.Stretch(-12, -12, -12, -12);
        cakeBackground = Add(new Face(Palette.Gold, FaceShape.Circle) { Name = "Cake" });
        cakeBackground.Stretch();
        levelIndex = Add(new Label("Number", index.ToString(CultureInfo.InvariantCulture), TextStyles.Title.Sized(54)));
        levelIndex.Stretch();
        padlock = Add(new Image("Lock", "emoji/locked") { PreserveAspect = true, BlocksPointer = false });
        padlock.SizeDelta = new Vector2(56);
        padlock.Anchor(new Vector2(0.5f, 0), new Vector2(0, 20));
        key = Add(new Image("Key", "emoji/key") { PreserveAspect = true, BlocksPointer = false });
        key.SizeDelta = new Vector2(56);
        key.Anchor(new Vector2(1, 1), new Vector2(-18, -18));
        focusFrame.SetActive(false);
    }

    public readonly int chapter;
    public readonly int index;
    public readonly Face focusFrame;
    public readonly Face cakeBackground;
    public readonly Label levelIndex;
    public readonly Image padlock;
    public readonly Image key;

    public bool canInteract;
    public Look look;

    /// <summary>Where the level stands against the play position.</summary>
    public static Look LookOf(int level, int playPosition) =>
        level == playPosition ? Look.Current
        : level > playPosition ? Look.Locked
        : Look.Passed;

    /// <summary>The play position: the next level while it is beyond the highest won one, else past the end once
    /// two levels are won.</summary>
    public static int PlayPosition(int levelCount, int highest, int next)
    {
        var reached = Math.Min(levelCount, highest);
        return reached < next ? next
            : reached >= 2 ? levelCount + 1
            : reached;
    }

    public void Init(Look shown, bool won)
    {
        look = shown;
        canInteract = shown != Look.Locked;
        cakeBackground.Colour = shown switch
        {
            Look.Passed => Palette.Go,
            Look.Current => Palette.Gold,
            _ => Colour.Rgb(0xB9AEA3),
        };
        padlock.SetActive(shown == Look.Locked);
        key.SetActive(won);
    }

    /// <summary>The selected button wears its ring.</summary>
    public void OnLostFocus() => focusFrame.SetActive(false);

    public void Focus() => focusFrame.SetActive(true);

    /// <summary>Every tap pops the button, also on a locked one.</summary>
    public void Pop() => this.ScaleTo(1.25f, 0.1f).Real().Then(() => this.ScaleTo(1f, 0.25f).Real());
}
