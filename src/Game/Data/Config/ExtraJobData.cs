namespace PepperLagoon.Game;

/// <summary>The extra jobs ("extrajob_data").</summary>
public sealed class ExtraJobData
{
    /// <summary>What a chapter without extra jobs answers for its first one.</summary>
    public const int NoExtraJob = 100;

    public ExtraJob[] ExtraJobs = [];

    IEnumerable<ExtraJob> Jobs => (ExtraJobs ?? []).OfType<ExtraJob>();

    public ExtraJob? GetExtraJob(int chapter, int id) =>
        Jobs.FirstOrDefault(job => job.chapter == chapter && job.id == id);

    public bool IsExtraJob(int chapter, int id) => GetExtraJob(chapter, id) is not null;

    public int GetRewardExtraJob(int chapter, int id) => GetExtraJob(chapter, id)?.reward ?? 0;

    /// <summary>The level of the chapter's first extra job.</summary>
    public int GetExtraJobId(int chapter) => Jobs.FirstOrDefault(job => job.chapter == chapter)?.id ?? NoExtraJob;
}
