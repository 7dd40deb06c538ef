/*
 * Pins down how DatabaseController.CompareData picks between a cloud save and a local one. The
 * result is 1 when the cloud copy wins, -1 when the local one stays and 0 when each is ahead
 * somewhere. Every test builds its records through Save from seven totals, changes one or two of
 * them and checks the verdict.
 */
namespace PepperLagoon.Tests.Cloud;

public class CompareTests
{
    /// <summary>
    /// Takes exactly seven numbers: xp, gold, ruby, then the sums for items, levels, ingredients
    /// and machines. Items and machines are split over two rows, so a total of 4 becomes quantities
    /// 3 and 1 and only a real sum gives 4 back.
    /// </summary>
    static GameData Save(params int[] totals) =>
        new()
        {
            xp = totals[0],
            gold = totals[1],
            ruby = totals[2],
            itemStates =
            [
                new ItemState { id = 100000, quantity = totals[3] - 1 },
                new ItemState { id = 100100, quantity = 1 },
            ],
            levelStates =
            [
                new LevelState
                {
                    chapterId = 1,
                    id = 1,
                    level = totals[4],
                },
            ],
            ingredientStates = [new IngredientState { id = 7, level = totals[5] }],
            machineStates =
            [
                new MachineState { id = 110, level = totals[6] - 1 },
                new MachineState { id = 100, level = 1 },
            ],
        };

    static readonly int[] Base = [500, 100, 10, 4, 6, 3, 5];

    [Fact]
    public void Equal_records_keep_the_local_one()
    {
        Assert.Equal(-1, DatabaseController.CompareData(Save(Base), Save(Base)));
        Assert.Equal([500L, 100, 10, 4, 6, 3, 5], DatabaseController.Totals(Save(Base)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Each_of_the_seven_totals_decides(int total)
    {
        var ahead = (int[])Base.Clone();
        ahead[total] += 1;
        Assert.Equal(1, DatabaseController.CompareData(cloud: Save(ahead), local: Save(Base)));
        Assert.Equal(-1, DatabaseController.CompareData(cloud: Save(Base), local: Save(ahead)));

        // Ahead in this one and behind in another: neither wins.
        var mixed = (int[])ahead.Clone();
        // The modulo wraps the last total round to the first: for total 6 it is xp that drops,
        // from 500 to 499.
        mixed[(total + 1) % 7] -= 1;
        Assert.Equal(0, DatabaseController.CompareData(cloud: Save(mixed), local: Save(Base)));
    }

    [Fact]
    public void A_copy_without_tables_counts_them_as_zero()
    {
        var bare = new GameData
        {
            xp = 1,
            itemStates = null!,
            levelStates = null!,
        };
        Assert.Equal(1, DatabaseController.CompareData(cloud: Save(Base), local: bare));
    }
}
