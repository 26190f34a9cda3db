namespace Engine;

/// <summary>
/// <see cref="NoRoom"/>: the file could not even be written where the dialog would take it from, for the disk is full.
/// </summary>
public enum ExportResult { Saved, Cancelled, Failed, NoRoom }

/// <param name="Place">Where a saved file went, as a person would say it ("en tu carpeta Documentos"), when that is known.</param>
public readonly record struct ExportAnswer(ExportResult Result, string? Place = null)
{
    public static implicit operator ExportAnswer(ExportResult result) => new(result);
}

public interface IExportDialog
{
    /// <summary>Lets the user keep a copy of a file, which must stay in place until the task ends.</summary>
    Task<ExportAnswer> Export(string filePath);
}

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

public sealed record WebResponse(WebResult Result, byte[]? Data = null, string? Error = null, int Status = 0);

public static class Channel
{
    /// <summary>Whether nobody on the way can read what goes to the address: HTTPS, or HTTP that stays on this computer.</summary>
    public static bool IsPrivate(Uri address) => address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}

/// <summary>Failures come back as a <see cref="WebResponse"/>, never as an exception. No redirect is followed.</summary>
public interface IWebClient
{
    /// <summary>Fetches an HTTP address or a file path.</summary>
    Task<WebResponse> Get(string address);

    Task<WebResponse> Post(Uri address, byte[] body, string contentType);
}

public interface IAnalyticsService
{
    bool IsCollecting { get; set; }

    /// <summary>Ends with null when the service can be used, or else with the reason why not.</summary>
    Task<string?> CheckDependencies();

    /// <summary>Never blocks. Each value is a string or a long.</summary>
    void Send(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

public enum ReviewError { None, StoreUnavailable }

public sealed record ReviewInfo(string Token);

public interface IReviewService
{
    Task<(ReviewError Error, ReviewInfo? Info)> Request();

    Task<ReviewError> Launch(ReviewInfo info);
}

/// <summary>The review service of a platform without a store.</summary>
public sealed class NoStore : IReviewService
{
    public Task<(ReviewError Error, ReviewInfo? Info)> Request() =>
        Task.FromResult((ReviewError.StoreUnavailable, (ReviewInfo?)null));

    public Task<ReviewError> Launch(ReviewInfo info) => Task.FromResult(ReviewError.StoreUnavailable);
}
