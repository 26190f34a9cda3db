using static ComplianceManager;

namespace Tessarin.Cartela;

public sealed class ComplianceController() : GameCompliance(CompliancePhase.Mission_3)
{
    /// <summary>A test in which no round was answered says nothing about the person's memory.</summary>
    public void CartelaOmissionComplianceCheck(int omissionsTotal, int roundsTotal)
    {
        if (omissionsTotal == roundsTotal)
            Report(NoComplianceReason.CartelaInteraction);
    }
}
