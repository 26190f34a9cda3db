using Desktop.Services;
using Microsoft.Extensions.Logging;
using OpenTelemetry.Exporter;
using OpenTelemetry.Logs;
using OpenTelemetry.Resources;
using Severity = Microsoft.Extensions.Logging.LogLevel;

namespace Desktop;

/// <summary>Sends events as OTLP log records over HTTP, in batches and from a thread of its own.</summary>
/// <param name="endpoint">
/// The collector's base address; the records are POSTed, as protobuf, to its "/v1/logs". Without one the service is
/// unavailable and nothing is sent.
/// </param>
public sealed class OtlpAnalytics(string? endpoint) : IAnalyticsService, IDisposable
{
    public const string EndpointSetting = "OTEL_EXPORTER_OTLP_ENDPOINT";

    private static readonly TimeSpan s_longestFarewell = TimeSpan.FromSeconds(1.5);

    private Task<string?>? _start;
    private ILoggerFactory? _pipeline;
    private ILogger? _events;

    public bool IsCollecting { get; set; }

    /// <summary>The events carry a person's age, gender and outcome, so they go over a private channel or not at all.</summary>
    public Task<string?> CheckDependencies() =>
        Uri.TryCreate(endpoint?.TrimEnd('/') + "/v1/logs", UriKind.Absolute, out var uri) && Channel.IsPrivate(uri)
            ? _start ??= Task.Run(() => Start(uri))
            : Task.FromResult<string?>(
                EndpointSetting + (endpoint == null ? " is not set." : " must be an HTTPS address, or HTTP on loopback."));

    public void Send(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (IsCollecting)
            _events?.Log(Severity.Information, new EventId(0, name), parameters, null, (_, _) => name);
    }

    /// <summary>Sends what is left, but does not wait long for a collector that hangs.</summary>
    public void Dispose() =>
        _start?.ContinueWith(_ => _pipeline?.Dispose(), TaskContinuationOptions.LongRunning).Wait(s_longestFarewell);

    private string? Start(Uri address)
    {
        var sender = ResourceBuilder.CreateEmpty().AddService("memoravia", autoGenerateServiceInstanceId: false);
        _pipeline = LoggerFactory.Create(logging => logging.AddOpenTelemetry(options => options
            .SetResourceBuilder(sender)
            .AddOtlpExporter(exporter =>
            {
                (exporter.Endpoint, exporter.Protocol) = (address, OtlpExportProtocol.HttpProtobuf);

                // A collector on this computer is reached directly, whatever proxy the environment names.
                var timeout = TimeSpan.FromMilliseconds(exporter.TimeoutMilliseconds);
                exporter.HttpClientFactory = () => new HttpClient(WebClient.Handler(null)) { Timeout = timeout };
            })));
        _events = _pipeline.CreateLogger("analytics");
        return null;
    }
}
