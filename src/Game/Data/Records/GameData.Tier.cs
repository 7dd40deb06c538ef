namespace PepperLagoon.Game;

public sealed partial class GameData
{
    const int PlainLoss = 0;
    const int LossWithBoosters = 1;
    const int PlainWin = 5;

    /// <summary>The running difficulty tier.</summary>
    public int PlayerTier => playerTier;

    /// <summary>
    /// Records a level's result, newest last, and recomputes the tier. Restaurant 1 is the tutorial ground: its
    /// results are not recorded.
    /// </summary>
    public void SaveGameResult(bool isWin, bool isUseItem, int currentChapter)
    {
        if (currentChapter <= 1)
            return;
        if (gameResultRecords is not { Length: >= ResultsKept })
            gameResultRecords = [.. Enumerable.Repeat(-1, ResultsKept)];
        Array.Copy(gameResultRecords, 1, gameResultRecords, 0, gameResultRecords.Length - 1);
        gameResultRecords[^1] = (isWin ? PlainWin : PlainLoss) + (isUseItem ? 1 : 0);
        CalculatePlayerTier();
    }

    /// <summary>
    /// Five wins in a row make levels harder (tier 1). A losing streak makes them easier (tier -1): three losses
    /// with boosters or four plain ones; a win ends it. At tier 1 three losses of one kind bring it back to 0. A
    /// streak that changes the tier starts the count again from its newest result.
    /// </summary>
    public void CalculatePlayerTier()
    {
        var (wins, boosted, plain) = Streaks();
        if (wins >= ResultsKept)
            playerTier = 1;
        else if (playerTier == -1)
        {
            if (wins >= 1)
                playerTier = 0;
        }
        else if (playerTier == 0)
        {
            if (boosted >= 3 || plain >= 4)
                ChangeTier(-1);
        }
        else if (playerTier == 1 && (boosted >= 3 || plain >= 3))
            ChangeTier(0);
    }

    /// <summary>The tier the records alone imply, whatever the running tier is.</summary>
    public int GetPlayerTier()
    {
        var (wins, boosted, plain) = Streaks();
        return wins >= ResultsKept ? 1
            : boosted >= 3 || plain >= 4 ? -1
            : 0;
    }

    void ChangeTier(int tier)
    {
        playerTier = tier;
        for (var i = 0; i < gameResultRecords.Length - 1; i++)
            gameResultRecords[i] = -1;
    }

    (int wins, int boosted, int plain) Streaks() =>
        (
            Trailing(result => result >= PlainWin),
            Trailing(result => result == LossWithBoosters),
            Trailing(result => result == PlainLoss)
        );

    int Trailing(Func<int, bool> counts)
    {
        var count = 0;
        for (var i = (gameResultRecords?.Length ?? 0) - 1; i >= 0 && counts(gameResultRecords![i]); i--)
            count++;
        return count;
    }
}
