/*
 * Lays out a dialog whose texts are set once, from the constructor's two numbers. It credits no
 * rubies and gives Claim no handler, so the code that opens it has to do both.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The player's new level over turning rays, and the rubies it pays.</summary>
public sealed class LevelUpView : Dialog
{
    public LevelUpView(int level, int rubies)
        : base("level_up_title", "Level up!", closable: false, name: "LevelUpPanel")
    {
        var stage = Body.Add(new Widget("Stage") { SizeDelta = new Vector2(320) });
        stage.Add(Picture(Art.Rays, 340, "Rays")).AddComponent(new Rotate());
        stage.Add(Picture(Art.Star, 260, "Star"));
        // Added after the rays and the star so that the number lies on top of them.
        Level = stage.Add(Label(TextStyles.Title.Sized(96), width: 220, name: "Level"));
        Level.Text = level.ToString(CultureInfo.InvariantCulture);
        Reward = Body.Add(
            new RewardCell(Art.Ruby, "+" + rubies.ToString(CultureInfo.InvariantCulture), name: "Rubies")
        );
        Claim = Footer.Add(GoButton("level_up_claim", "Claim", "Claim"));
    }

    public Label Level { get; }
    public RewardCell Reward { get; }
    public KitButton Claim { get; }
}
