/*
 * Checks what the log reveals about the person in release and development builds. Play runs a
 * whole sitting with sharing on, against a service that echoes each post, and returns the log, the
 * person's values and that service. The values are collected during the sitting, because quitting
 * wipes them, and each test then searches the log for them.
 */
using System.Text;
using System.Text.RegularExpressions;
using ONNXModels;
using Playthrough;
using Tessarin;
using Tessarin.Results;
using Tests.Results;
using static Tessarin.DataPersistenceManager;

namespace Tests.Sittings;

public class LogTests
{
    [Fact]
    public void A_release_build_keeps_every_line_but_none_of_the_persons_values()
    {
        var (log, values, service) = Play(isDevelopmentBuild: false);

        Assert.Equal(values.Count, values.Distinct().Count());
        Assert.All(values, value => Assert.DoesNotContain(log, line => line.Contains(value)));
        // The age is matched as a whole number, so that 72 inside a longer one such as 1720 does
        // not count.
        Assert.DoesNotContain(log, line => Regex.IsMatch(line, @"\b72\b"));

        // The record went, and the service echoed it.
        string body = Encoding.UTF8.GetString(Assert.Single(service.Posted));
        // A stretch of 51 characters from inside the record, which must be at least 60 long for
        // the range to exist.
        Assert.DoesNotContain(log, line => line.Contains(body[9..60]));
        Assert.Contains("[SceneInstaller] : Starting game with user: [***; AGE = ***]", log);
        Assert.Contains("[Tessarin WebService] : [Response API]: ***", log);
        Assert.Contains("[ONNX Test]: Prediction: ***, Probability: *** (***, ***)", log);
    }

    [Fact]
    public void A_development_build_keeps_them()
    {
        var (log, values, service) = Play(isDevelopmentBuild: true);

        // Gender is exempt: its word is not required to appear in the log.
        Assert.All(values.Where(value => value != "Female" && value != "Male"),
            value => Assert.Contains(log, line => line.Contains(value)));
        Assert.Contains(log, line => line.EndsWith("AGE = 72]"));
        // Nothing is posted from a development build, even with sharing agreed and a service
        // configured.
        Assert.Empty(service.Posted);
    }

    /// <summary>The player agrees to share, and a service is configured that answers with what it was sent.</summary>
    private static (List<string> Log, List<string> Values, EchoingService Service) Play(bool isDevelopmentBuild)
    {
        using var rehearsal = Rehearsals.Of(new Options(isDevelopmentBuild ? ["--share", "--dev"] : ["--share"]));
        var service = new EchoingService();
        // The service and its address are set before Play, which runs the sitting to its end.
        rehearsal.Host.Web = service;
        UploadTests.Configure(rehearsal.Host, "https://results.example");
        List<string> values = [];
        // The handler can run many times; it takes the values once, at the first moment a
        // classified result exists. AddRange runs the lazy ValuesOf through at once, while the
        // data is still there.
        rehearsal.Driver.MomentReached += _ =>
        {
            if (values.Count == 0 && ResultProcessingController.Instance?.ClassifiedSampleData is { } outcome)
                values.AddRange(ValuesOf(outcome));
        };

        Assert.Empty(rehearsal.Play().Errors);

        // With no values the callers' Assert.All checks would pass without testing anything.
        Assert.NotEmpty(values);
        return ([.. rehearsal.Host.LogLines.Select(line => line.Message)], values, service);
    }

    /// <summary>Read on the result page, before quitting wipes them.</summary>
    private static IEnumerable<string> ValuesOf(SampleClassificationDataModel outcome)
    {
        var user = DataManager.GetCurrentUser();
        yield return user.UserID;
        yield return user.UserData.Gender.ToString();
        yield return ResultDataFormatter.GetAsCSV(GetPersistedCartelaResults(user.UserID),
            GetPersistedRotafinResults(user.UserID), GetPersistedAmbuloResults(user.UserID), user.UserData)![1];
        // Six decimals in the invariant culture, so 0.5 is searched for as 0.500000.
        yield return FormattableString.Invariant($"{outcome.P0:F6}");
        yield return FormattableString.Invariant($"{outcome.P1:F6}");
        yield return outcome.Prediction == 1 ? "_positive" : "_negative";
    }

    private sealed class EchoingService : IWebClient
    {
        public List<byte[]> Posted { get; } = [];

        public Task<WebResponse> Get(string address) => Task.FromResult(new WebResponse(WebResult.ConnectionError));

        /// <summary>
        /// Returning the body puts the person's record into the response, so logging a response
        /// would expose it too.
        /// </summary>
        public Task<WebResponse> Post(Uri address, byte[] body, string contentType)
        {
            Posted.Add(body);
            return Task.FromResult(new WebResponse(WebResult.Success, body));
        }
    }
}
