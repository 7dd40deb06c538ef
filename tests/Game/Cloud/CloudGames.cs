namespace PepperLagoon.Tests.Cloud;

/// <summary>
/// Tests that play whole games for many seconds, each with both client libraries running. They run on their own,
/// after the others, so that the libraries' work on the thread pool does not crowd out the tests that wait on it
/// against a clock.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CloudGames
{
    public const string Name = "Cloud games";
}
