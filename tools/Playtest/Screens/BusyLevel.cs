namespace PepperLagoon.Playtest;

/// <summary>
/// A level record made busy for a kitchen's in-play screens: one wave of every dish for all three stages, twenty
/// dishes to serve in four minutes, customers walking in quickly one after another.
/// </summary>
static class BusyLevel
{
    public static LevelData With(LevelData level, string wave)
    {
        level.waves = [wave, wave, wave];
        level.objectiveType = [Objectives.Dishes, Objectives.Dishes, Objectives.Dishes];
        level.objective = [20, 20, 20];
        level.limit = [240, 240, 240];
        level.customerSpeed = [6, 6, 6];
        level.customerIntervals = [3, 3, 3];
        return level;
    }
}
