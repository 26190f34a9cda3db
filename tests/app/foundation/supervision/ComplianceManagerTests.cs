/*
 * Checks the stored compliance record: an unreadable one counts as compliant, and writing starts
 * afresh over it.
 */
using static ComplianceManager;

namespace Tests.Foundation;

public sealed class ComplianceManagerTests : WorldTest
{
    [Fact]
    public void AReasonCountsOnceInEachPhaseUntilTheRecordIsCleared()
    {
        PreferencesIO.WriteData("COMPLIANCE_STATUS", "{ broken");
        Assert.True(IsCompliant());

        NoComplianceDetected(NoComplianceReason.InactivityExtended, CompliancePhase.Mission_2);
        NoComplianceDetected(NoComplianceReason.InactivityExtended, CompliancePhase.Mission_1);
        // Repeats the first pair with another in between, so duplicates are sought in the whole
        // list, not just its last entry.
        NoComplianceDetected(NoComplianceReason.InactivityExtended, CompliancePhase.Mission_2);
        Assert.False(IsCompliant());
        Assert.Equal("""{"Instances":[{"Reason":1,"Phase":2},{"Reason":1,"Phase":1}]}""", Preferences.Get("COMPLIANCE_STATUS"));

        ClearStatus();
        Assert.True(IsCompliant());
    }
}
