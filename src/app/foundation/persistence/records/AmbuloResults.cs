/*
 * Holds the outcome of a city walk as one ResultsModel with an array of PhaseResultsModel. The
 * constructors check their arguments through Checked and throw ArgumentException, but the setters
 * and the zero record bypass those checks. That is why the text getters turn null into an empty
 * text and the totals accept null Phases. The totals are computed from Phases on each call.
 */
using static Tessarin.Checked;

namespace Tessarin.Ambulo;

/// <summary>Stored by number.</summary>
public enum AmbuloPhase
{
    /// <summary>
    /// Numbers follow the order, from None as 0 to TUTORIAL as 14. A new member belongs at the end,
    /// or stored numbers would change their meaning.
    /// </summary>
    None, WalkAuto_1, RI_A1, WalkAuto_2, RI_A2, RI_A3, WalkAuto_3, RI_B1, RL_CP,
    RCL_CP1, RCL_CP2, RCL_CP3, RCL_CP4, FIN, TUTORIAL,
}

/// <summary>One test walk: its local start time, its length in seconds and its counts.</summary>
public struct PhaseResultsModel(
    string timeStamp, float timeDuration, int guesses, int failures, int omissions, int repetitions, AmbuloPhase phase)
{
    public string TimeStamp { readonly get => field ?? ""; set; } = NotEmpty(timeStamp);
    public float TimeDuration { get; set; } = NotNegative(timeDuration);
    public int Guesses { get; set; } = NotNegative(guesses);
    public int Failures { get; set; } = NotNegative(failures);
    public int Omissions { get; set; } = NotNegative(omissions);
    public int Repetitions { get; set; } = NotNegative(repetitions);
    public AmbuloPhase Phase { get; set; } = That(phase, Enum.IsDefined(phase));
}

/// <summary>A finished city walk. The zero record, which an unreadable file gives, has no phases.</summary>
public struct ResultsModel(string userID, string operatingSystem, PhaseResultsModel[] phases, string lang, string gameId)
{
    public string User { readonly get => field ?? ""; set; } = NotEmpty(userID);
    public string OperatingSystem { readonly get => field ?? ""; set; } = NotEmpty(operatingSystem);
    public PhaseResultsModel[]? Phases { get; set; } = That(phases, phases is { Length: > 0 });
    public string Lang { readonly get => field ?? ""; set; } = NotEmpty(lang);
    public string GameId { readonly get => field ?? ""; set; } = NotEmpty(gameId);

    /// <summary>
    /// Division binds before ??, so null Phases give 0. Lengths of 59 and 46 give 52.5. An empty
    /// array, which the constructor refuses but the setter accepts, gives 0/0, which is NaN.
    /// </summary>
    public readonly float GetAvgWalkTimeSeconds() => Phases?.Sum(phase => phase.TimeDuration) / Phases?.Length ?? 0;

    public readonly int GetCorrectSum() => Phases?.Sum(phase => phase.Guesses) ?? 0;

    public readonly int GetOmissionSum() => Phases?.Sum(phase => phase.Omissions) ?? 0;

    public readonly int GetFailSum() => Phases?.Sum(phase => phase.Failures) ?? 0;

    public readonly int GetRepeatSum() => Phases?.Sum(phase => phase.Repetitions) ?? 0;
}
