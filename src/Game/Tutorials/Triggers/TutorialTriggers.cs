namespace PepperLagoon.Game;

/// <summary>
/// The game's one-shot triggers, all uncompleted. Each dish hint is for a dish first ordered outside a tutorial
/// scene, so that no scripted tutorial and no hint hold the time scale together; their ids are the dishes' own,
/// which no other tutorial record uses.
/// </summary>
public static class TutorialTriggers
{
    /// <summary>The bread station of the breakfast cafe, whose dishes the step-by-step hints walk through.</summary>
    const int BreadStation = 110;

    public const int FoodTossId = 301;
    public const int ReadyCookingId = 12;

    /// <summary>The event restaurants' pizza base with tomato, the first pizza their customers order.</summary>
    public const int EventPizzaId = PizzaPlate.Base + PizzaPlate.HintTopping;

    /// <summary>The condition warnings: no burned dish, no thrown dish, no lost customer.</summary>
    public static readonly int[] ConditionIds = [1101, 1102, 1103];

    /// <summary>A fresh set of records for one run.</summary>
    public static List<GameEvent> All() =>
        [
            StepByStep(1130, topping1: 30),
            StepByStep(1115, topping1: 5, topping2: 10),
            StepByStep(1165, topping1: 30, topping2: 35),
            new FoodTutorial
            {
                id = 2000,
                foodId = 2000,
                foodTutorialPrefab = () => new WaterFoodTutorialPanel(),
            },
            new FoodTutorial
            {
                id = EventPizzaId,
                foodId = EventPizzaId,
                foodTutorialPrefab = () => new EventPizzaFoodTutorial(),
            },
            Common(FastfoodIds.CheeseBurger),
            // The lettuce burger is the dish level 2-7 brings; no wave of the stand orders a four-layer burger.
            Common(FastfoodIds.LettuceBurger),
            // Level 2-10 opens the hot-dog grill, which no tutorial scene teaches.
            Common(FastfoodIds.HotDog),
            Common(CafeIds.ChocolateCake),
            Common(CafeIds.Wine),
            new FoodTossTutorial { id = FoodTossId },
            .. ConditionIds.Select((id, i) => new ConditionViolateTutorial { id = id, condition = i + 1 }),
            new Level3ReadyCookingTutorial
            {
                id = ReadyCookingId,
                chapter = 1,
                level = 2,
            },
        ];

    static FoodTutorial StepByStep(int food, int topping1, int topping2 = 0) =>
        new()
        {
            id = food,
            foodId = food,
            foodTutorialPrefab = () =>
                new StepByStepTut
                {
                    machineID = BreadStation,
                    toppingID1 = topping1,
                    toppingID2 = topping2,
                    foodID = food,
                },
        };

    static FoodTutorial Common(int food) =>
        new()
        {
            id = food,
            foodId = food,
            foodTutorialPrefab = () => new CommonFoodTutorialPanel(),
        };
}
