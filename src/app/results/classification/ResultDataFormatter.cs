using System.Globalization;
using Tessarin.User;

namespace Tessarin.Results;

/// <summary>A whole sitting as the one row of numbers that the model takes.</summary>
public static class ResultDataFormatter
{
    public const int FeatureCount = 43;

    public const string Header =
        "yrs,timeDuration,averageTime,guesses,failures,omissions,points,"
        + "desviation1,initRespTime1,timeOverBall1,desviation2,initRespTime2,timeOverBall2,"
        + "desviation3,initRespTime3,timeOverBall3,desviation4,initRespTime4,timeOverBall4,"
        + "timeDuration*RI-A1,guesses*RI-A1,omissions*RI-A1,repetitions*RI-A1,"
        + "timeDuration*RI-A2,guesses*RI-A2,timeDuration*RI-A3,guesses*RI-A3,"
        + "timeDuration*RI-B1,guesses*RI-B1,timeDuration*RL-CP,guesses*RL-CP,"
        + "timeDuration*RCL-CP1,guesses*RCL-CP1,failures*RCL-CP1,timeDuration*RCL-CP2,guesses*RCL-CP2,failures*RCL-CP2,"
        + "timeDuration*RCL-CP3,guesses*RCL-CP3,failures*RCL-CP3,timeDuration*RCL-CP4,guesses*RCL-CP4,failures*RCL-CP4";

    private const string Prefix = "[ResultDataFormatter]: ";
    private const int WheelPhases = 4;
    private const int Walks = 9;

    /// <summary>
    /// The header and the row of values, or null for records of the wrong shape. Phases are taken by position; with fewer
    /// than nine walks the row is short and ends in a comma.
    /// </summary>
    public static string[]? GetAsCSV(
        Cartela.ResultsModel cartelaResults, Rotafin.ResultsModel rotafinResults, Ambulo.ResultsModel ambuloResults,
        UserData userData)
    {
        if (rotafinResults.Phases is not { Length: WheelPhases } turns)
        {
            LogError("Rotafin Phase Result Data different from expected.");
            if (rotafinResults.Phases is { } found)
            {
                Log($"Expected Length = {WheelPhases}; Actual Lenght = {found.Length}");
                Log($"{found}");
            }

            return null;
        }

        if (ambuloResults.Phases is not { Length: > 0 and <= Walks } walks)
        {
            LogError("Phase Result Data different from expected.");
            return null;
        }

        string[] values =
        [
            Format(userData.Age),
            .. CardValues(cartelaResults).Select(value => Format(value)),
            .. turns.SelectMany(WheelValues),
            .. walks.SelectMany(WalkValues).Select(value => Format(value)),
        ];
        return [Header, string.Join(',', values) + (walks.Length < Walks ? "," : "")];
    }

    /// <summary>A piece that is anything but digits and one decimal point is skipped, so the caller checks the count.</summary>
    public static float[] SampleValuesToFloatArray(string? dataLineCSV) =>
        [.. (dataLineCSV ?? "").Split(',').Select(Parse).OfType<float>()];

    public static void Log(string message) => Journal.Info(Prefix + message);

    public static void LogWarning(string message) => Journal.Warning(Prefix + message);

    public static void LogError(string message) => Journal.Error(Prefix + message);

    private static float[] CardValues(Cartela.ResultsModel cards) =>
        [cards.TimeDuration, cards.AverageTime, cards.Guesses, cards.Failures, cards.Omissions, cards.Points];

    private static string[] WheelValues(Rotafin.PhaseResultsModel turn) =>
        [Format(turn.Deviation, "0.0000"), Format(turn.TimeIniResponse), Format(turn.TimeOverball)];

    private static float[] WalkValues(Ambulo.PhaseResultsModel walk, int position) => position switch
    {
        0 => [walk.TimeDuration, walk.Guesses, walk.Omissions, walk.Repetitions],
        < 5 => [walk.TimeDuration, walk.Guesses],
        _ => [walk.TimeDuration, walk.Guesses, walk.Failures],
    };

    private static string Format(float value, string format = "0.0") => value.ToString(format, CultureInfo.InvariantCulture);

    // The parser would take "NaN" and "Infinity" whatever the style.
    private static float? Parse(string piece) =>
        piece.Any(char.IsAsciiDigit)
        && float.TryParse(piece, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float value)
            ? value
            : null;
}
