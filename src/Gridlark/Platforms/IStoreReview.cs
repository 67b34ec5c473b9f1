namespace Gridlark.Platforms;

/// <summary>A store's in-app review dialogue. The desktop has none.</summary>
public interface IStoreReview
{
    Task<Outcome> RequestReviewFlow();

    /// <summary>Shows the dialogue that a successful request prepared, and completes when it has closed.</summary>
    Task<Outcome> LaunchReviewFlow(Outcome request);

    /// <param name="Error">The name of what went wrong; null on success.</param>
    /// <param name="Ticket">Whatever the store needs handed from its request to its launch.</param>
    public readonly record struct Outcome(string? Error = null, object? Ticket = null);
}
