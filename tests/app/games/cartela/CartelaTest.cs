using Playthrough;
using Tessarin;
using Tessarin.Cartela;
using static Playthrough.CartelaScript;

namespace Tests.PhotoCards;

/// <summary>The real scene, played by the simulated player's script. An empty scene stands in for the results.</summary>
public abstract class CartelaTest(long? diskBytes = null) : AppTest(diskBytes)
{
    protected const string RealList = "Cartela/Data/TokenLists/elements-test.xml";

    protected static readonly Answer Right = new(true, 2), Wrong = new(false, 3);

    protected static ResultsModel Stored =>
        DataPersistenceManager.GetPersistedCartelaResults(DataManager.GetCurrentUser().UserID);

    protected static string Card(string value, string picture = "cat") =>
        $"<element><id-name>{picture}</id-name><value>{value}</value></element>";

    protected static string Round(params string[] cards) => $"<round>{string.Concat(cards)}</round>";

    /// <summary>Starts the game; with <paramref name="rounds"/>, on a real test that short.</summary>
    protected CartelaScript Start(Func<int, Answer> plan, int? rounds = null)
    {
        if (rounds is { } count)
            ReplaceContent(RealList, $"<a>{string.Concat(Enumerable.Repeat(Round(Card("0"), Card("1"), Card("0")), count))}</a>");
        Driver.StartAt(SceneType.Cartela);
        World.Scenes.Register(SceneController.SCENE_NAME_RESULTS, _ => { });
        return new CartelaScript(Driver, plan);
    }

    /// <summary>Plays up to the moment at which the first of two real rounds opens.</summary>
    protected CartelaScript StartRealTest()
    {
        var script = Start(_ => Right, rounds: 2);
        script.PlayUntil(() => script is { Round: 1, AwaitsAnswer: true });
        return script;
    }

    protected T? Shown<T>(string name) where T : Element =>
        Driver.OnScreen.OfType<T>().FirstOrDefault(shown => shown.Name == name);
}
