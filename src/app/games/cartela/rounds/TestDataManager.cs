/*
 * Accumulates the tallies, points and time of one test and turns them into a ResultsModel. Guesses
 * and omissions are reported one by one as they happen, while the total time is handed over whole,
 * and the average is worked out only when results are read. ResetValues has to come before another
 * test, since the tallies otherwise carry on from the last one.
 */
namespace Tessarin.Cartela;

/// <summary>Keeps the score. Of the practice rounds only the right answers count, and only as points.</summary>
public sealed class TestDataManager : Component
{
    public const string GameId = "CARTELA";

    private const float PracticePoints = 0.5f, GuessPoints = 1, OmissionPoints = 0.5f;

    private string _startTimestampString = "";
    private float _elapsedTimeSeconds;
    private int _correctGuesses;
    private int _failures;
    private int _omissions;
    private float _points;

    private static string Language => LocalizationController.Instance!.GetLocaleString();

    public static long EpochSeconds() => TimeUtils.EpochNowUtcSeconds();

    public static ResultsModel GetDummyResults(string userID) =>
        new(userID, "timestamp", 256, 3, 46, 5, 0, 47, Language, GameId, World.Host.OperatingSystem);

    public void Initialize() => ResetValues();

    public void ResetValues() =>
        (_startTimestampString, _elapsedTimeSeconds, _correctGuesses, _failures, _omissions, _points) = ("", 0, 0, 0, 0, 0);

    public void MarkStartTimestamp() =>
        _startTimestampString = Clock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(EpochSeconds())).ToString();

    /// <summary>
    /// Overwrites rather than adds, so the caller passes the time of the whole test, not of one
    /// round.
    /// </summary>
    public void SetElapsedTimeTotal(float seconds) => _elapsedTimeSeconds = seconds;

    public void OnCorrectGuess(bool isTutorial)
    {
        // Two right practice answers and three right real ones give 2 × 0.5 + 3 × 1 = 4 points,
        // but only 3 correct guesses.
        _points += isTutorial ? PracticePoints : GuessPoints;
        if (!isTutorial)
            _correctGuesses++;
    }

    public void OnWrongGuess(bool isTutorial)
    {
        if (!isTutorial)
            _failures++;
    }

    public void OnOmission()
    {
        _omissions++;
        _points += OmissionPoints;
    }

    /// <summary>Omitted rounds add their time but do not divide it. It is 0 when no round was answered.</summary>
    public float CalculateAverageTimeSeconds() =>
        _correctGuesses + _failures is > 0 and var answered ? _elapsedTimeSeconds / answered : 0;

    public ResultsModel GetResults(string userID) => new(
        userID, _startTimestampString, _elapsedTimeSeconds, CalculateAverageTimeSeconds(), _correctGuesses, _failures, _omissions,
        _points, Language, GameId, World.Host.OperatingSystem);
}
