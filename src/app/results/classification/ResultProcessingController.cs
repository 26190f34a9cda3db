/*
 * Turns the stored sitting into the outcome held in ClassifiedSampleData. ClassifyResultSamples
 * finds the user, reads the three game records and stops with a warning if one is missing.
 * RunOnnxWithResults has ResultDataFormatter write them as a row, parses that row back into
 * numbers and passes them to Classify, which runs the model. With consent, Share then hands the
 * records to the web service that Initialize supplied.
 */
using ONNXModels;
using Tessarin.User;
using static Tessarin.DataPersistenceManager;

namespace Tessarin.Results;

/// <summary>Classifies the current user's stored results and, with consent, has them uploaded.</summary>
public sealed class ResultProcessingController : Singleton<ResultProcessingController>
{
    public const string MODELS_RESOURCE_PATH = "onnx/models";

    private const string Prefix = "[ResultProcessingController]:";

    private TessarinWebService? _tessarinWebService;

    // The newest record of each game, null when it could not be read.
    private Cartela.ResultsModel? _cartelaResultsData;
    private Ambulo.ResultsModel? _ambuloResultsData;
    private Rotafin.ResultsModel? _rotafinResultsData;

    /// <summary>Null unless a whole sitting was read and classified. Null is no outcome, least of all a favourable one.</summary>
    public SampleClassificationDataModel? ClassifiedSampleData { get; set; }

    public void Initialize(TessarinWebService tessarinWebService) => _tessarinWebService = tessarinWebService;

    /// <summary>Never throws.</summary>
    public void ClassifyResultSamples()
    {
        if (GetUser() is not { } user)
        {
            // A development build without a user classifies the sample records, so
            // ClassifiedSampleData may then describe a sitting nobody played. The return below
            // keeps those samples from being shared.
            if (World.Host.IsDevelopmentBuild)
                ExecuteOnnxWithDummyResultData();
            else
                HandleCriticalDataMissing_UserData();
            return;
        }

        // All three reads run before the check, so each unreadable game gets its own warning. The
        // cards are judged by their time stamp, the other two games by having phases.
        _cartelaResultsData = Read("cartela", () => GetPersistedCartelaResults(user.UserID), record => record.TimeStamp != "");
        _ambuloResultsData = Read("ambulo", () => GetPersistedAmbuloResults(user.UserID), record => record.Phases != null);
        _rotafinResultsData = Read("rotafin", () => GetPersistedRotafinResults(user.UserID), record => record.Phases != null);
        if (_cartelaResultsData is not { } cards || _ambuloResultsData is not { } walks || _rotafinResultsData is not { } wheel)
        {
            HandleCriticalDataMissing_ResultData();
            return;
        }

        RunOnnxWithResults(user.UserData, cards, walks, wheel);
        // Consent alone decides. A sitting that could not be classified is still shared, because a
        // refused row or a failed model is logged and does not throw.
        if (user.UserData.OptIn)
            Share(new TessarinWebService.TessarinGamesData(user.UserData, walks, wheel, cards, Token: null));
    }

    /// <summary>
    /// A failure to read the user counts as having none, so the caller has one case to handle.
    /// </summary>
    private static UserModel? GetUser()
    {
        try
        {
            return DataManager.GetCurrentUser();
        }
        catch (Exception error)
        {
            LogWarning($"Error Saving Results. Exception: {error.GetType().Name} {error.Message}");
            return null;
        }
    }

    // A damaged file reads as the zero record, which must not pass for a game that was played.
    private static T? Read<T>(string game, Func<T> read, Func<T, bool> wasPlayed) where T : struct
    {
        try
        {
            var record = read();
            // The throw lands in the catch below, so a rejected record and a failed read end
            // alike, in a warning and null.
            return wasPlayed(record) ? record : throw new InvalidDataException();
        }
        catch (Exception)
        {
            LogWarning($"Could not get {game} results from memory");
            return null;
        }
    }

    private void ExecuteOnnxWithDummyResultData()
    {
        LogWarning("Executing Onnx With Dummy Result Data");
        Log("Running onnx with dummy results. Expected Prediction = 0");
        RunOnnxWithResults(SampleResults.Answers, SampleResults.Cards, SampleResults.Walks, SampleResults.Wheel);
    }

    private void RunOnnxWithResults(
        UserData userData, Cartela.ResultsModel cartelaResults, Ambulo.ResultsModel ambuloResults,
        Rotafin.ResultsModel rotafinResults)
    {
        Log("TESSARIN ONNX SCRIPT EXECUTION START ! " + new string('-', 53));
        // The pattern matches only an array of exactly two strings, so a null from the formatter
        // ends here too.
        if (ResultDataFormatter.GetAsCSV(cartelaResults, rotafinResults, ambuloResults, userData) is not [var header, var row])
        {
            LogWarning("Could not process the samples because the data formatter returned empty");
            return;
        }

        Log($"Tessarin (3 Games) Results: {Logger.Personal(row)}\n {header}");
        // The model gets the printed values and not the stored ones: a duration of 12.34 is
        // written as "12.3" and classified as 12.3.
        Classify(ResultDataFormatter.SampleValuesToFloatArray(row));
        Log("TESSARIN ONNX SCRIPT EXECUTION FINISH ! " + new string('-', 52));
    }

    /// <summary>
    /// Only a successful run assigns ClassifiedSampleData. The other paths log and leave it as it
    /// was.
    /// </summary>
    private void Classify(float[] values)
    {
        try
        {
            // A full row is 1 age, 6 card values, 4 × 3 wheel values and 4 + 4 × 2 + 4 × 3 walk
            // values, 43 in all. Eight walks give 40, and a negative value is dropped in parsing
            // and leaves 42. The count check refuses both, since the values after a gap would
            // stand in the wrong columns.
            if (Content.Find(MODELS_RESOURCE_PATH + "/te", ".onnx") is not { } model)
                LogWarning("Model bytes null");
            else if (values.Length != ResultDataFormatter.FeatureCount || !values.All(float.IsFinite))
                LogError($"The row is not {ResultDataFormatter.FeatureCount} finite values and is not classified.");
            else
                ClassifiedSampleData = Test.GetSampleClassification(File.ReadAllBytes(model), values, "TE");
        }
        catch (Exception error)
        {
            LogError("The model could not be loaded or run: " + error);
        }
    }

    /// <summary>
    /// The analytics event is logged in development builds too, but they return before the upload.
    /// </summary>
    private void Share(TessarinWebService.TessarinGamesData gamesData)
    {
        AnalyticsManager.Instance?.LogEvent(new SharedPersonalInfoAnalyticsEvent());
        if (World.Host.IsDevelopmentBuild)
            return;

        try
        {
            // A missing web service throws into the catch below, so it is logged like a failed
            // upload.
            Log("Send data to Tessarin Webservice");
            (_tessarinWebService ?? throw new InvalidOperationException("There is no upload component.")).SendData(gamesData);
        }
        catch (Exception error)
        {
            LogError("Error: Tessarin Webservice: " + error);
        }
    }

    private static void HandleCriticalDataMissing_ResultData() => LogWarning("MISSING! : Result Data");

    private static void HandleCriticalDataMissing_UserData() => LogWarning("MISSING! : Logged User");

    private static void Log(string message) => Journal.Info(Prefix + message);

    private static void LogWarning(string message) => Journal.Warning(Prefix + message);

    private static void LogError(string message) => Journal.Error(Prefix + message);
}
