namespace Tessarin.Rotafin;

/// <summary>Collects the measured phases and makes the game's record of them.</summary>
public sealed class TestDataManager : Component
{
    private readonly List<PhaseResultsModel> _phaseResultsModels = [];

    public void Initialize(EventBus gameEvents) => this.Listen<OnPressStopButton>(gameEvents, () =>
    {
        Logger.Log(this, "Reset phase results model");
        _phaseResultsModels.Clear();
    });

    public void AddPhaseResulstModel(PhaseResultsModel resultsModel) => _phaseResultsModels.Add(resultsModel);

    public ResultsModel GetResults(string userID) => Record(userID, _phaseResultsModels);

    /// <summary>The sample phases, which are numbered from 1 where played ones are numbered from 0.</summary>
    public ResultsModel GetDummyResults(string userID) =>
        Record(userID, SampleResults.Wheel.Phases!.Select(phase => phase with { TimeStamp = "timestamp" }));

    private static ResultsModel Record(string userID, IEnumerable<PhaseResultsModel> phases) => new(
        userID, World.Host.OperatingSystem, [.. phases], LocalizationController.Instance!.GetLocaleString(),
        GameManager.LevelName);
}
