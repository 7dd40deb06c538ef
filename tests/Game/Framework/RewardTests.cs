/*
 * Checks how rewards are drawn: the icon slot and amount text for an id, and the tooltip that
 * lists a bundle of them. The first two tests call static functions directly. The others go
 * through Show, which spawns the tooltip from its template in a new game, fills it and runs one
 * frame, and then they read its cells back with Amounts.
 */
namespace PepperLagoon.Tests.Framework;

public class RewardTests
{
    /// <summary>
    /// Slots are not unique: 100700 and 100800 share 13, and both 140000 and 1000010 give 0.
    /// </summary>
    [Theory]
    [InlineData(100000, 1)]
    [InlineData(110000, 2)]
    [InlineData(120000, 3)]
    [InlineData(101000, 4)]
    [InlineData(100100, 5)]
    [InlineData(100200, 6)]
    [InlineData(100300, 7)]
    [InlineData(102000, 8)]
    [InlineData(130000, 9)]
    [InlineData(100400, 10)]
    [InlineData(100500, 11)]
    [InlineData(100600, 12)]
    [InlineData(100800, 13)]
    [InlineData(140000, 0)]
    [InlineData(100700, 13)]
    [InlineData(1000010, 0)]
    public void Each_reward_id_has_its_icon_slot(int id, int slot) =>
        Assert.Equal(slot, RewardElementController.GetSprite(id));

    /// <summary>
    /// The id decides before the timed flag does: 100600 reads in minutes even when untimed, and
    /// 100500 stays a bare number even when timed. For 100000 the flag chooses between "x2" and
    /// "2m".
    /// </summary>
    [Theory]
    [InlineData(100400, 250, false, "250")]
    [InlineData(100500, 12, true, "12")]
    [InlineData(100600, 30, false, "30m")]
    [InlineData(100000, 2, false, "x2")]
    [InlineData(100000, 2, true, "2m")]
    public void Amounts_read_as_the_kind_of_reward(int id, int amount, bool timed, string expected) =>
        Assert.Equal(expected, RewardTooltipControlelr.AmountText(id, amount, timed));

    /// <summary>
    /// The caller owns the returned game and must dispose it. The app's scope is left on return.
    /// </summary>
    static (FrameworkRig Game, Node Tooltip) Show(params (string Id, int Amount)[] bundle)
    {
        var game = new FrameworkRig();
        using var scope = game.App.Enter();
        var canvas = game.App.Scenes.Active.Add(new Canvas("Gifts"));
        var tooltip = game.App.Templates.Spawn(FrameworkTemplates.RewardTooltip, canvas, game.App.Scenes.Active)!;
        tooltip
            .Get<RewardTooltipControlelr>()!
            .Init(
                bundle.Select(entry => KeyValuePair.Create(entry.Id, entry.Amount)),
                new Vector3(-300, 100, 0),
                false
            );
        game.Frame();
        return (game, tooltip);
    }

    static string[] Amounts(Node tooltip) =>
        [.. tooltip.GetAllInChildren<RewardElementController>().Select(cell => cell.txtAmount!.Text)];

    [Fact]
    public void A_small_tooltip_goes_at_the_next_press_anywhere()
    {
        // Four entries make the small form, which has no Close button. The last id has no icon of
        // its own, so it shows the Other picture.
        var (game, tooltip) = Show(("100400", 250), ("100600", 30), ("100000", 2), ("140000", 1));
        using var _ = game;
        Assert.Equal(["250", "30m", "x2", "x1"], Amounts(tooltip));
        Assert.Equal(RewardArt.Other, tooltip.GetAllInChildren<RewardElementController>().Last().imgIcon!.Art);
        Assert.False(game.IsShown("Close"));
        Assert.Equal(new Vector3(-300, 100, 0), tooltip.Find("Panel")!.Position);

        // The press lands in a corner, far from the panel, and still dismisses the tooltip.
        game.App.Input.PointerDown(new Vector2(5, 5));
        game.Frame();
        Assert.True(tooltip.IsDestroyed);
    }

    [Fact]
    public void A_large_tooltip_waits_for_its_close_button()
    {
        // The id "oops" is not a number, so it gets no cell: six entries give five amounts. This
        // bundle is big enough for the form with a Close button.
        var (game, tooltip) = Show(
            ("100400", 1),
            ("100500", 2),
            ("100600", 3),
            ("100000", 4),
            ("110000", 5),
            ("oops", 6)
        );
        using var _ = game;
        Assert.Equal(["1", "2", "3m", "x4", "x5"], Amounts(tooltip));
        game.TapAt(new Vector2(5, 5));
        Assert.False(tooltip.IsDestroyed);
        game.Tap("Close");
        Assert.True(tooltip.IsDestroyed);
    }

    [Fact]
    public void Avatars_and_frames_show_their_picture_once()
    {
        var (game, tooltip) = Show(("1000010", 1), ("1000020", 1));
        using var _ = game;
        var cells = tooltip.GetAllInChildren<RewardElementController>(includeInactive: true).ToArray();
        Assert.Equal(["x1", "x1"], Amounts(tooltip));
        // An avatar the catalogue lacks shows the first built-in one.
        Assert.Equal((AvatarCatalogue.BuiltIn[0].Sprite, true), (cells[0].imgIcon!.Art, cells[0].goFrame!.ActiveSelf));
        Assert.Equal((RewardArt.Frame, RewardArt.Frame), (cells[1].imgIcon!.Art, cells[1].frameImage!.Art));
        // The second reward is a frame, so its cell hides the avatar part and shows only the frame
        // part.
        Assert.Equal((false, true), (cells[1].goAvatar!.ActiveSelf, cells[1].goFrame!.ActiveSelf));
    }
}
