/*
 * Runs the classification of a finished sitting against saved result files, a web client that
 * records posts and recorded analytics. Play logs a user in and writes the three sample results.
 * Classify then adds a fresh controller, hands it a web service and returns the predicted label,
 * or null when there is none. Between the two calls a test damages a record, or it sets the build
 * kind or the model beforehand.
 */
using Engine.Headless;
using Tessarin;
using Tessarin.Results;
using Tessarin.User;

namespace Tests.Results;

public sealed class ResultProcessingTests : WorldTest
{
    private readonly OfflineWeb _web = new();
    private readonly RecordedAnalytics _analytics = new();

    public ResultProcessingTests()
    {
        (Host.Web, Host.Analytics) = (_web, _analytics);
        // With a complete configuration an upload can get as far as Post, so an empty Posted list
        // comes from the case under test and not from missing settings.
        UploadTests.Configure(Host, "https://results.example");
        Scene.Add(new AnalyticsManager());
    }

    /// <summary>
    /// Consent alone brings the analytics event; the upload also needs a build that is not a
    /// development one. The upload that is tried fails offline, yet the label is still 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 0)]
    [InlineData(true, true, 1, 0)]
    [InlineData(true, false, 1, 1)]
    public void ASittingIsClassifiedAndSharedOnlyWithConsent(bool optIn, bool development, int events, int uploads)
    {
        Host.IsDevelopmentBuild = development;
        Play(optIn);

        Assert.Equal(0, Classify());
        Assert.Equal((events, uploads), (_analytics.Events.Count, _web.Posted.Count));
        if (uploads > 0)
            ExpectError("[Error]: Offline");
    }

    /// <summary>
    /// Play is not called here, so no user is logged in when the classification starts.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, 0L)]
    public void TheSampleStandsInForAMissingUserInDevelopmentOnly(bool development, long? label)
    {
        Host.IsDevelopmentBuild = development;
        Assert.Equal(label, Classify());
    }

    /// <summary>
    /// The cases are a deleted file, JSON cut off midway, valid JSON with no members and an empty
    /// file. The user has opted in, so lack of consent cannot be what keeps Posted empty.
    /// </summary>
    [Theory]
    [InlineData("cartela", null)]
    [InlineData("cartela", "{ \"User\": ")]
    [InlineData("ambulo", "{}")]
    [InlineData("rotafin", "")]
    public void AMissingOrDamagedRecordIsNeitherClassifiedNorUploaded(string game, string? text)
    {
        string folder = Path.Combine(Host.DataFolder, "Data", Play(optIn: true).UserID, game + "_results");
        string file = Directory.GetFiles(folder).Single();
        File.Delete(file);
        if (text != null)
            File.WriteAllText(file, text);

        Assert.Null(Classify());
        Assert.Contains($"[ResultProcessingController]:Could not get {game} results from memory", Warnings);
        Assert.Empty(_web.Posted);
    }

    /// <summary>
    /// Four wheel phases, nine walks and a finite time make a sound row, and each case breaks one
    /// of them. Three phases or ten walks are named in the error, while eight walks or a non-finite
    /// time only show up in the check on the 43 values.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 3f, "Rotafin Phase Result Data")]
    [InlineData(4, 10, 3f, "]: Phase Result Data")]
    [InlineData(4, 8, 3f, "43 finite values")]
    [InlineData(4, 9, float.NaN, "43 finite values")]
    [InlineData(4, 9, float.PositiveInfinity, "43 finite values")]
    public void AnUnsoundRowIsNotClassified(int turns, int walks, float averageTime, string error)
    {
        var (user, walk, wheel) = (Play(), SampleResults.Walks, SampleResults.Wheel);
        DataManager.WriteTestResults(wheel with { Phases = wheel.Phases![..turns] }, user);
        // Repeating the first walk gives any count, even more than the sample holds.
        DataManager.WriteTestResults(walk with { Phases = [.. Enumerable.Repeat(walk.Phases![0], walks)] }, user);
        DataManager.WriteTestResults(SampleResults.Cards with { AverageTime = averageTime }, user);

        Assert.Null(Classify());
        ExpectError(error);
    }

    /// <summary>
    /// Null takes the model away, which is expected to pass without an error; a file that is no
    /// model must log one.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a model")]
    public void AMissingOrCorruptModelGivesNoClassification(string? model)
    {
        ReplaceContent("onnx/models/te.onnx", model);
        Play();

        Assert.Null(Classify());
        if (model != null)
            ExpectError("could not be loaded or run");
    }

    private static UserModel Play(bool optIn = false)
    {
        // The login comes first because the results are stored under the user it returns.
        var user = Users.LogIn(Users.Answers with { OptIn = optIn });
        DataManager.WriteTestResults(SampleResults.Walks, user);
        DataManager.WriteTestResults(SampleResults.Wheel, user);
        DataManager.WriteTestResults(SampleResults.Cards, user);
        return user;
    }

    private long? Classify()
    {
        var processor = Scene.Add(new ResultProcessingController());
        processor.Initialize(Scene.Add(new TessarinWebService()));
        processor.ClassifyResultSamples();
        return processor.ClassifiedSampleData?.Prediction;
    }
}
