/*
 * Holds the totals of one finished card game in a flat record. The constructor checks its
 * arguments through Checked and throws ArgumentException; the setters check nothing, and the text
 * getters give an empty text where the zero record holds null.
 */
using static Tessarin.Checked;

namespace Tessarin.Cartela;

/// <summary>A finished card game. Times are seconds, and the stamp is the local start of the real test.</summary>
public struct ResultsModel
{
    public ResultsModel(
        string userID, string timeStamp, float timeDuration, float averageTime, int guesses, int failures, int omissions,
        float points, string lang, string gameId, string operatingSystem)
    {
        // Only null is refused here, so an empty user id passes, unlike the other texts.
        User = Present(userID);
        TimeStamp = NotEmpty(timeStamp);
        TimeDuration = NotNegative(timeDuration);
        // A NaN average passes this check, since NaN is not below zero, and DataSerializer's
        // options can store it.
        AverageTime = NotNegative(averageTime);
        Guesses = NotNegative(guesses);
        Failures = NotNegative(failures);
        Omissions = NotNegative(omissions);
        Points = NotNegative(points);
        Lang = NotEmpty(lang);
        GameId = NotEmpty(gameId);
        OperatingSystem = NotEmpty(operatingSystem);
    }

    public string User { readonly get => field ?? ""; set; }
    public string TimeStamp { readonly get => field ?? ""; set; }
    public float TimeDuration { get; set; }

    /// <summary>For each round that was answered, rightly or wrongly.</summary>
    public float AverageTime { get; set; }

    public string GameId { readonly get => field ?? ""; set; }
    public string OperatingSystem { readonly get => field ?? ""; set; }
    /// <summary>
    /// The constructor takes whole counts, which a float holds exactly up to 16,777,216.
    /// </summary>
    public float Guesses { get; set; }
    public float Failures { get; set; }
    public float Omissions { get; set; }
    public float Points { get; set; }
    public string Lang { readonly get => field ?? ""; set; }
}
