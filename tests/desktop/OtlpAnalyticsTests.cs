/*
 * Checks the analytics exporter against a collector on the loopback interface and reads the raw
 * protobuf that arrives. An event passes through Send, is exported at the latest when the exporter
 * is disposed, and is then picked apart by Fields. The remaining tests cover which endpoints
 * CheckDependencies accepts and how long disposal may take.
 */
using Desktop;
using Google.Protobuf;

namespace Tests.Hosting;

public sealed class OtlpAnalyticsTests
{
    [Fact]
    public async Task AnEventArrivesAsALogRecordByTheTimeTheProgramQuits()
    {
        using var collector = new LoopbackServer(reply: "");
        // The added slash must not double the one before "v1" in the request path. The inner using
        // ends before the request is examined, because disposal is what guarantees that the event
        // has been sent.
        using (var analytics = new OtlpAnalytics(collector.Address + "/"))
        {
            Assert.Null(await analytics.CheckDependencies());
            // Sent before collecting is switched on, so it must be dropped: Assert.Single below
            // would fail on a second record.
            analytics.Send("before_collection", []);
            analytics.IsCollecting = true;
            analytics.Send("user_data", [new("age", 71L), new("gender", "Female")]);
        }

        Assert.Equal("POST /v1/logs HTTP/1.1", collector.Request.Head[0]);

        // Field numbers of the OTLP schema: resource logs 1, scope logs 2, log records 2; in a record, body 5 and attributes 6.
        byte[] record = Assert.Single(Fields(collector.Request.Body, 1, 2, 2));
        Assert.Equal("user_data"u8, Fields(record, 5, 1).Single());
        Assert.Equal(["age"u8.ToArray(), "gender"u8.ToArray()], Fields(record, 6, 1));
        // In the wire format 0x18 is field 3 as a varint, here 71, and 0x0A is field 1 with a
        // length, here 6 for "Female". The number thus stays a number and is not sent as text.
        Assert.Equal([[0x18, 71], [0x0A, 6, .. "Female"u8]], Fields(record, 6, 2));
    }

    /// <summary>
    /// "localhost.example" only begins like the loopback name, and a private network address is
    /// still another computer; plain HTTP to either is refused.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("collector:4318")]
    [InlineData("http://collector.example:4318")]
    [InlineData("http://localhost.example")]
    [InlineData("http://192.168.1.20:4318")]
    public async Task WithoutAnHttpsOrLoopbackEndpointTheServiceIsUnavailable(string? endpoint)
    {
        using var analytics = new OtlpAnalytics(endpoint);
        string? obstacle = await analytics.CheckDependencies();
        Assert.Contains("OTEL_EXPORTER_OTLP_ENDPOINT", obstacle);
        // The message names the variable to set but must not repeat its value.
        if (endpoint != null)
            Assert.DoesNotContain(endpoint, obstacle);
    }

    [Theory]
    [InlineData("https://collector.example:4318")]
    [InlineData("http://localhost:4318")]
    [InlineData("http://[::1]:4318")]
    public async Task AnHttpsOrLoopbackEndpointIsAccepted(string endpoint)
    {
        using var analytics = new OtlpAnalytics(endpoint);
        Assert.Null(await analytics.CheckDependencies());
    }

    [Fact]
    public async Task QuittingDoesNotWaitForACollectorThatHangs()
    {
        using var collector = new LoopbackServer(reply: null);
        var analytics = new OtlpAnalytics(collector.Address) { IsCollecting = true };
        await analytics.CheckDependencies();
        analytics.Send("app_open", []);

        // Left to itself, the exporter would hold on for five seconds.
        var quitting = new Thread(analytics.Dispose);
        quitting.Start();
        Assert.True(quitting.Join(TimeSpan.FromSeconds(4)));
        Assert.NotEmpty(collector.Request.Body);
    }

    /// <summary>
    /// Follows a path of field numbers down through nested messages and returns every match: 1, 2,
    /// 2 gives all records of all scopes of all resources. An empty path returns the message
    /// itself. Each number on the path must belong to a length-delimited field, as ReadBytes
    /// expects; a tag of 0 marks the end.
    /// </summary>
    private static List<byte[]> Fields(byte[] message, params int[] path)
    {
        if (path is not [var number, .. var rest])
            return [message];

        List<byte[]> found = [];
        var input = new CodedInputStream(message);
        while (input.ReadTag() is > 0 and var tag)
        {
            if (WireFormat.GetTagFieldNumber(tag) == number)
                found.AddRange(Fields(input.ReadBytes().ToByteArray(), rest));
            else
                input.SkipLastField();
        }

        return found;
    }
}
