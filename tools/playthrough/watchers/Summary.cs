using System.Text.Json;
using Tessarin;
using Tessarin.Results;

namespace Playthrough;

/// <summary>What a sitting came to. It is noted on the result page, since quitting wipes the records.</summary>
public sealed class Summary
{
    private static readonly JsonSerializerOptions Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower, WriteIndented = true };

    private static readonly (string HeaderKey, string Outcome)[] Headers =
        [("RESULT_POS", "Good"), ("RESULT_NEG", "Bad"), ("RESULT_UNKNOWN", "Unknown"), ("RESULT_NO_COMPLIANCE", "NotCompliant")];

    /// <summary>What the result page told the player; null if it never got there.</summary>
    public string? Outcome { get; private set; }

    public float[] Features { get; private set; } = [];

    public string[] Errors { get; set; } = [];

    public double GameSeconds { get; set; }

    public double WallSeconds { get; set; }

    public void Watch(Driver driver) => driver.MomentReached += _ =>
    {
        if (Outcome != null || driver.OnScreen.FirstOrDefault(element => element.Name == "header-result") is not Label header)
            return;

        Outcome = Headers.Single(known => Localized.Common(known.HeaderKey) == header.Text).Outcome;
        Features = StoredFeatures();
    };

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    private static float[] StoredFeatures()
    {
        var user = DataManager.GetCurrentUser();
        try
        {
            return ResultDataFormatter.SampleValuesToFloatArray(ResultDataFormatter.GetAsCSV(
                DataPersistenceManager.GetPersistedCartelaResults(user.UserID),
                DataPersistenceManager.GetPersistedRotafinResults(user.UserID),
                DataPersistenceManager.GetPersistedAmbuloResults(user.UserID),
                user.UserData)?[1]);
        }
        catch (DirectoryNotFoundException)
        {
            // The sitting started after one of the games.
            return [];
        }
    }
}
