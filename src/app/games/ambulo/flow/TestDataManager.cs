namespace Tessarin.Ambulo;

/// <summary>Gathers one record for each test walk. Nothing is written until the game is saved.</summary>
public sealed class TestDataManager : Component
{
    private readonly List<PhaseResultsModel> _results = [];
    private string _timeStamp = "";

    /// <summary>The phase that the next record is stamped with.</summary>
    public AmbuloPhase Phase { get; set; }

    public void Initialize()
    {
        _results.Clear();
        MarkStartTimestamp();
        Phase = AmbuloPhase.None;
    }

    public void MarkStartTimestamp() => _timeStamp = Clock.LocalNow.ToString();

    public void SavePhaseResults(float phaseElapsedSeconds, int guesses, int failures, int omissions, int repetitions) =>
        _results.Add(new PhaseResultsModel(_timeStamp, phaseElapsedSeconds, guesses, failures, omissions, repetitions, Phase));

    public ResultsModel GetResults(string userID) => Record(userID, [.. _results]);

    public ResultsModel GetDummyResults(string userID) => Record(userID, SampleResults.Walks.Phases!);

    private static ResultsModel Record(string userID, PhaseResultsModel[] phases) => new(
        userID, World.Host.OperatingSystem, phases, LocalizationController.Instance!.GetLocaleString(), GameManager.LevelName);
}
