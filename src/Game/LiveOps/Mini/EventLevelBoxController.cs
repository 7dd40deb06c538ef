using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The gift box at the end of a gift segment of the selector: it counts the segment's keys against its levels and
/// opens once they are all in; before that a tap says what it holds.
/// </summary>
public sealed class EventLevelBoxController : Button
{
    public EventLevelBoxController(int totalKeys, int totalLevels)
        : base("GiftBox")
    {
        this.totalKeys = totalKeys;
        this.totalLevels = totalLevels;
        SizeDelta = new Vector2(EventLevelBtnController.Side);
        var picture = Add(new Image("Box", "emoji/wrapped-gift") { PreserveAspect = true, BlocksPointer = false });
        picture.Stretch(10, 10, 0, 30);
        keyCountText = Add(new Label("KeyCount", "", TextStyles.Amount));
        keyCountText.Anchor(new Vector2(0.5f, 0), new Vector2(0, 20));
        keyCountText.SizeDelta = new Vector2(150, 50);
        keyCountText.Text = string.Create(CultureInfo.InvariantCulture, $"{totalKeys}/{totalLevels}");
        if (CanOpen)
            AddComponent(new Animator()).AddState(LevelMoves.Beckoning(), loop: true);
    }

    public readonly int totalKeys;
    public readonly int totalLevels;
    public readonly Label keyCountText;
    public bool hasClickOpenBox;

    public bool CanOpen => totalKeys >= totalLevels;
}
