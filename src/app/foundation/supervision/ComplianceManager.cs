/*
 * Keeps pairs of reason and phase as serialized text under one preferences key, with no copy in
 * memory. Each new finding reads the stored pairs, merges itself in and writes them all back. The
 * run counts as compliant while no pair is stored, so clearing the key makes it compliant again.
 */
using Tessarin;

/// <summary>
/// The run's record of the times the instructions were not followed. It passes between scenes in the preferences.
/// </summary>
public static class ComplianceManager
{
    public enum NoComplianceReason
    {
        InactivityFrequent, InactivityExtended, AmbuloInteraction, RotafinInteraction, CartelaInteraction,
    }

    public enum CompliancePhase { Other, Mission_1, Mission_2, Mission_3 }

    /// <summary>The same reason counts once in each phase.</summary>
    public static void NoComplianceDetected(NoComplianceReason reason, CompliancePhase phase)
    {
        // Union compares these record structs by value: a stored pair is not added twice, while
        // the same reason in another phase makes a second entry.
        NoComplianceInstace[] findings = [.. GetNoComplianceInstances().Union([new(reason, phase)])];
        PreferencesIO.WriteData(PreferencesIO.COMPLIANCE_STATUS, DataSerializer.SerializeComplianceData(new(findings)));
        Journal.Info($"No Compliance Detected. Reason: {reason}. Detected at: {phase}");
        Journal.Info("No Compliance Reasons Accumulated: " + string.Join(", ", findings));
    }

    public static bool IsCompliant() => GetNoComplianceInstances().Length == 0;

    /// <summary>
    /// Absent or empty text and a null array in the data all read as no findings, so callers never
    /// get null.
    /// </summary>
    public static NoComplianceInstace[] GetNoComplianceInstances() =>
        PreferencesIO.ReadData(PreferencesIO.COMPLIANCE_STATUS) is { Length: > 0 } json
            ? DataSerializer.DeserializeComplianceData(json).Instances ?? []
            : [];

    public static void ClearStatus() => PreferencesIO.FlushData(PreferencesIO.COMPLIANCE_STATUS);

    public record struct NoComplianceInstace(NoComplianceReason Reason, CompliancePhase Phase)
    {
        public override readonly string ToString() => $"NoComplianceInstance: {Reason} @ {Phase}";
    }

    public record struct ComplianceData(NoComplianceInstace[]? Instances);
}
