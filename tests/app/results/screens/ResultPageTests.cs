/*
 * Checks what the result page says, which buttons its footer offers, and which events and review
 * requests follow. Each test arrives with a sitting, a forced label or something broken, opens the
 * result and reads the screen. Anything that changes content or compliance is done before Arrive,
 * so it is in place when the scene needs it.
 */
using MenuSystem;
using Tessarin.User;
using static ComplianceManager;

namespace Tests.Results;

public sealed class ResultPageTests : ResultsSceneTest
{
    private const string Advice = "RECORDATORIO, HÁBITOS SALUDABLES", WithReport = Advice + ", MI INFORME";

    /// <summary>
    /// Joins the footer's button texts in tree order, so the expected strings fix their order too.
    /// </summary>
    private string Buttons => string.Join(", ",
        Driver.OnScreen.Single(element => element.Name == "footer").Tree().OfType<Button>().Select(button => button.Text));

    private IEnumerable<string> Diagnostics => Events.Where(name => name.StartsWith("diagnostic"));

    /// <summary>
    /// The request is recognised by its log line, so a change to that text would make this false
    /// without any other sign.
    /// </summary>
    private bool AskedForReview => Host.Logged(LogLevel.Info).Any(line => line.Contains("Requesting Review Info"));

    /// <summary>
    /// A null label keeps the model's own answer for the sample, which is the negative one. A
    /// review is asked for only in that case.
    /// </summary>
    [Theory]
    [InlineData(null, FirstTime.Yes, "no ha visto", Advice, "diagnostic_negative")]
    [InlineData(1L, FirstTime.Yes, "repetirla dentro de 6 meses", WithReport, "diagnostic_first_positive")]
    [InlineData(1L, FirstTime.No, "ya la habías hecho antes", WithReport, "diagnostic_second_positive")]
    public void AnOutcomeIsWordedAndCountedOnce(long? label, FirstTime first, string words, string buttons, string sent)
    {
        Arrive(label, first);
        OpenResult();
        Assert.Contains("SALIR", Driver.OnScreen.OfType<TextElement>().Select(text => text.PlainText));
        // Leaving for the information page and coming back shows the result a second time, which
        // must not send the diagnostic event again.
        Go("info-button", PageType.SciInfoScreen);
        Assert.Null(Driver.Offered("submit-button"));
        Go("back-button", PageType.ResultsScreen);
        // Gives the review countdown time to run out, so that both its presence and its absence
        // mean something.
        Driver.Wait(11);

        Assert.True(Driver.Shows(words));
        Assert.Equal(buttons, Buttons);
        Assert.Equal(["results_start", "app_time", sent], Events);
        Assert.Equal(label == null, AskedForReview);
    }

    /// <summary>
    /// The cards were never saved, the model is gone, or the label is 2, which no outcome matches.
    /// All three end on the same message with an empty footer.
    /// </summary>
    [Theory]
    [InlineData("record")]
    [InlineData("model")]
    [InlineData("label")]
    public void WithoutASoundClassificationThereIsNoResult(string broken)
    {
        if (broken == "model")
            ReplaceContent("onnx/models/te.onnx", null);
        Arrive(broken == "label" ? 2 : null, playedCards: broken != "record");
        OpenResult();
        Driver.Wait(11);

        Assert.True(Driver.Shows("calcular un resultado"));
        Assert.Equal(("", false), (Buttons, AskedForReview));
        // Only the diagnostic events must be absent; those sent on arrival are not looked at.
        Assert.Empty(Diagnostics);
    }

    /// <summary>
    /// Two incidents in one mission name that mission, while incidents in missions 1 and 3 give the
    /// general wording. Label 1 would normally offer the report, so its absence shows that
    /// compliance is weighed first.
    /// </summary>
    [Theory]
    [InlineData(0, CompliancePhase.Mission_2, CompliancePhase.Mission_2, "en la misión 2.")]
    [InlineData(1, CompliancePhase.Mission_1, CompliancePhase.Mission_3, "en las diferentes misiones.")]
    public void InstructionsNotFollowedOutweighTheLabel(long label, CompliancePhase one, CompliancePhase other, string where)
    {
        // Recorded before Arrive, which resets the user's data; the incidents have to outlast that
        // reset.
        NoComplianceDetected(NoComplianceReason.InactivityFrequent, one);
        NoComplianceDetected(NoComplianceReason.InactivityExtended, other);
        Arrive(label);
        OpenResult();
        Assert.True(Driver.Shows(where));
        Assert.Equal(Advice, Buttons);

        // The other pages have navigation of their own, so the report must be missing there too.
        Go("Recordatorio", PageType.ReminderScreen);
        Assert.Null(Driver.Offered("Mi informe"));
        Go("Hábitos saludables", PageType.HealthyHabitsScreen);
        Assert.Null(Driver.Offered("Mi informe"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDisclaimerNamesTheDemonstrationModelUntilThePublisherClaimsTrials(bool validated)
    {
        // This turns every false value in the file to true, not just the one for trials.
        if (validated)
            ReplaceContent("publisher.json", Content.Text("publisher", ".json").Replace(": false", ": true"));
        Arrive();
        OpenResult();

        Assert.True(Driver.Shows("No es un diagnóstico"));
        Assert.Equal(!validated, Driver.Shows("modelo de demostración"));
    }
}
