/*
 * Opens a step lesson and follows its marks until one with a given name is up, then runs half a
 * second more for the picture. Each screen is a chapter, a level and a mark name, all handed to At
 * at the foot of the class. Stopping by name, where StationsScreens counts taps, keeps a screen on
 * its mark when steps are added before it, but renaming the mark in the lesson means changing the
 * string here too.
 */
namespace PepperLagoon.Playtest;

/// <summary>Each step lesson at its first mark and at a later one, reached by tapping only the marks.</summary>
static class StepsScreens
{
    [Screen("tut-Restaurant1_1")]
    static void FirstPlay(TestGame game) => At(game, 1, 1, "CharacterTut");

    /// <summary>
    /// Starts the lesson afresh and passes the earlier marks again, so it does not depend on the
    /// CharacterTut screen having run.
    /// </summary>
    [Screen("tut-Restaurant1_1-jam")]
    static void FirstPlayJam(TestGame game) => At(game, 1, 1, "JamTut");

    [Screen("tut-Restaurant1_1-waiting")]
    static void FirstPlayWaiting(TestGame game) => At(game, 1, 1, "BreadMachineWaittingTut");

    /// <summary>
    /// Tutorial 1_2 belongs to level 8: OpenTutorial puts levels 1 to 7 at state 1 or better and
    /// level 8 at 0.
    /// </summary>
    [Screen("tut-Restaurant1_2")]
    static void Combo(TestGame game) => At(game, 1, 8, "CharacterTutorial");

    [Screen("tut-Restaurant1_2-combo")]
    static void ComboBar(TestGame game) => At(game, 1, 8, "ComboTutorial");

    /// <summary>
    /// OrderTut names a mark in many lessons; the chapter and level decide which lesson's mark is
    /// meant.
    /// </summary>
    [Screen("tut-Restaurant3_1")]
    static void Cake(TestGame game) => At(game, 3, 1, "OrderTut");

    [Screen("tut-Restaurant3_1-topping")]
    static void CakeTopping(TestGame game) => At(game, 3, 1, "IngredientTut");

    [Screen("tut-Restaurant3_2")]
    static void Waffle(TestGame game) => At(game, 3, 3, "OrderTut");

    [Screen("tut-Restaurant3_2-station")]
    static void WaffleStation(TestGame game) => At(game, 3, 3, "MachineTut");

    [Screen("tut-Restaurant4_2")]
    static void Grill(TestGame game) => At(game, 4, 5, "OrderTut");

    [Screen("tut-Restaurant4_2-station")]
    static void GrillStation(TestGame game) => At(game, 4, 5, "MachineTut");

    [Screen("tut-Restaurant5_1")]
    static void Croissant(TestGame game) => At(game, 5, 1, "OrderTut");

    [Screen("tut-Restaurant5_1-tray")]
    static void CroissantTray(TestGame game) => At(game, 5, 1, "HolderTut");

    [Screen("tut-Restaurant6_1")]
    static void Patisserie(TestGame game) => At(game, 6, 1, "OrderTut");

    [Screen("tut-Restaurant6_1-mousse")]
    static void Mousse(TestGame game) => At(game, 6, 1, "MachineTut_2");

    [Screen("tut-Restaurant6_2")]
    static void Rose(TestGame game) => At(game, 6, 3, "OrderTut");

    [Screen("tut-Restaurant6_2-first-topping")]
    static void RoseFirstTopping(TestGame game) => At(game, 6, 3, "FirstIngredientTut");

    [Screen("tut-Restaurant7_1")]
    static void Stew(TestGame game) => At(game, 7, 1, "OrderTut");

    [Screen("tut-Restaurant7_1-plate")]
    static void StewPlate(TestGame game) => At(game, 7, 1, "FoodTut");

    [Screen("tut-Restaurant8_1")]
    static void Lobster(TestGame game) => At(game, 8, 1, "OrderTut");

    [Screen("tut-Restaurant8_1-station")]
    static void LobsterStation(TestGame game) => At(game, 8, 1, "MachineTut");

    [Screen("tut-Restaurant9_1")]
    static void Sashimi(TestGame game) => At(game, 9, 1, "OrderTut");

    [Screen("tut-Restaurant9_1-topping")]
    static void SashimiTopping(TestGame game) => At(game, 9, 1, "IngredientTut");

    /// <summary>
    /// Level 18 of restaurant 10, so the save has the levels of restaurants 1 to 9 and levels 1 to
    /// 17 of this one won before the scene loads.
    /// </summary>
    [Screen("tut-Restaurant10_3")]
    static void Pork(TestGame game) => At(game, 10, 18, "OrderTut");

    [Screen("tut-Restaurant10_3-plate")]
    static void PorkPlate(TestGame game) => At(game, 10, 18, "FoodTut");

    [Screen("tut-Restaurant11_1")]
    static void HotDog(TestGame game) => At(game, 11, 1, "OrderTut");

    [Screen("tut-Restaurant11_1-tray")]
    static void HotDogTray(TestGame game) => At(game, 11, 1, "HolderTut");

    [Screen("tut-Restaurant12_1")]
    static void Waffles(TestGame game) => At(game, 12, 1, "OrderTut");

    [Screen("tut-Restaurant12_1-topping")]
    static void WafflesTopping(TestGame game) => At(game, 12, 1, "IngredientTut");

    /// <summary>The lesson followed by its marks until the named one is up, its bubble settled.</summary>
    static void At(TestGame game, int chapter, int level, string mark) =>
        game.OpenTutorial(chapter, level).FollowUntil(mark).Run(0.5);
}
