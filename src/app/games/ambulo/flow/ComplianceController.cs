/*
 * Looks through a finished test's records for manual walks in which no item was touched, logs each
 * one, and makes a single report however many there are.
 */
using static ComplianceManager;
using static Tessarin.Ambulo.AmbuloPhase;

namespace Tessarin.Ambulo;

/// <summary>Besides inactivity, reports a test walk in which nothing was touched.</summary>
public sealed class ComplianceController() : GameCompliance(CompliancePhase.Mission_1)
{
    public void CheckAmbuloResultsForCompliance(ResultsModel ambuloResults)
    {
        // A null list counts as empty. Guided walks are left out because touch is switched off in
        // them.
        var untouched = Array.FindAll(ambuloResults.Phases ?? [], walk =>
            walk.Phase is not (None or WalkAuto_1 or WalkAuto_2 or WalkAuto_3 or FIN or TUTORIAL)
            && walk.Guesses + walk.Failures == 0);

        foreach (var walk in untouched)
            Logger.Log(this, $"Detected no compliance in phase results for Ambulo Phase: {walk.Phase}");
        if (untouched.Length > 0)
            Report(NoComplianceReason.AmbuloInteraction);
    }
}
