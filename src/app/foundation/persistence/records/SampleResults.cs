/*
 * Supplies fixed answers and results for the three games, built anew on each access. The results
 * go through the records' own constructors, so their values must satisfy those checks, such as
 * texts that are not empty and counts that are not negative.
 */
using Tessarin.Ambulo;
using Tessarin.User;

namespace Tessarin;

/// <summary>A made-up sitting with a favourable outcome, for the shortcuts of development builds.</summary>
public static class SampleResults
{
    private const string UserID = "DUMMY_USER", Stamp = "timeStamp";

    public static UserData Answers => new(69, Gender.ChoseNotToSay, default, default, default, OptIn: false);

    public static Cartela.ResultsModel Cards => new(UserID, "timestamp", 256, 3, 46, 5, 0, 47, "lang", "CARTELA", "os");

    /// <summary>
    /// The numbers are seconds, guesses, failures, omissions and repetitions. Together they make 85
    /// guesses, 3 failures, 4 omissions and a mean walk of 381 / 9, about 42.3 seconds.
    /// </summary>
    public static Ambulo.ResultsModel Walks => new(UserID, "os",
        [
            new(Stamp, 59, 12, 0, 4, 0, AmbuloPhase.RI_A1),
            new(Stamp, 46, 14, 0, 0, 0, AmbuloPhase.RI_A2),
            new(Stamp, 46, 15, 0, 0, 0, AmbuloPhase.RI_A3),
            new(Stamp, 55, 14, 0, 0, 0, AmbuloPhase.RI_B1),
            new(Stamp, 36, 15, 0, 0, 0, AmbuloPhase.RL_CP),
            new(Stamp, 58, 4, 2, 0, 0, AmbuloPhase.RCL_CP1),
            new(Stamp, 27, 4, 0, 0, 0, AmbuloPhase.RCL_CP2),
            new(Stamp, 27, 4, 0, 0, 0, AmbuloPhase.RCL_CP3),
            new(Stamp, 27, 3, 1, 0, 0, AmbuloPhase.RCL_CP4),
        ],
        "lang", "AMBULO");

    /// <summary>
    /// The second number is the deviation as a fraction; the four average to about 47.9 percent.
    /// The position lists are empty rather than null, which the constructor refuses.
    /// </summary>
    public static Rotafin.ResultsModel Wheel => new(UserID, "os",
        [
            new(1, 0.4319f, 0.01f, 15.02f, [], [], Stamp),
            new(2, 0.5037f, 0.17f, 10.94f, [], [], Stamp),
            new(3, 0.4855f, 0.23f, 14.6f, [], [], Stamp),
            new(4, 0.4946f, 0.46f, 14.4f, [], [], Stamp),
        ],
        "lang", "ROTAFIN");
}
