/*
 * Stores and finds the results of the three games. Writing goes through Persist, which serializes
 * the record and passes it to WriteIn under a name made from the current Unix time. Reading goes
 * through Newest, which picks the highest timestamp in the game's folder and deserializes that
 * file. Writers report failure by returning false, while readers throw when there is no result to
 * give.
 */
using System.Globalization;

namespace Tessarin;

// Each game has a folder in the user's, with one file for each finished game, named by its Unix time.
public static partial class DataPersistenceManager
{
    /// <summary>
    /// The wipe's layout check accepts just these folders inside a user's. Renaming one hides the
    /// results already stored under the old name and makes FindStranger report that folder.
    /// </summary>
    private const string AmbuloFolder = "ambulo_results";
    private const string RotafinFolder = "rotafin_results";
    private const string CartelaFolder = "cartela_results";

    /// <summary>False when the record is not in place, as on a full disk.</summary>
    public static bool PersistAmbuloResults(Ambulo.ResultsModel results, string userID) => Persist(results, userID, AmbuloFolder);

    /// <summary>False when the record is not in place, as on a full disk.</summary>
    public static bool PersistRotafinResults(Rotafin.ResultsModel results, string userID) =>
        Persist(results, userID, RotafinFolder);

    /// <summary>False when the record is not in place, as on a full disk.</summary>
    public static bool PersistCartelaResults(Cartela.ResultsModel results, string userID) =>
        Persist(results, userID, CartelaFolder);

    public static Ambulo.ResultsModel GetPersistedAmbuloResults(string userID) =>
        Newest<Ambulo.ResultsModel>(userID, AmbuloFolder);

    public static Rotafin.ResultsModel GetPersistedRotafinResults(string userID) =>
        Newest<Rotafin.ResultsModel>(userID, RotafinFolder);

    public static Cartela.ResultsModel GetPersistedCartelaResults(string userID) =>
        Newest<Cartela.ResultsModel>(userID, CartelaFolder);

    public static string GetGameResultsDirectoryFullPath(string userID, string gameResultsDirectoryName, bool create) =>
        RequireDirectory(
            Path.Combine(GetUserDirectoryFullPath(userID, create), gameResultsDirectoryName), gameResultsDirectoryName, create);

    /// <summary>
    /// Compares the names as numbers, since text order would put 999.json after 1000.json. An empty
    /// folder, or one where no name parses, throws FileNotFoundException.
    /// </summary>
    public static string GetMostRecentFileByUnixTimestampInFilename(string filesDirectoryFullPath)
    {
        string[] names = FileIO.GetFilenamesInDirectory(filesDirectoryFullPath);
        if (names.Length == 0)
            throw NoResults("any files", "Directory Empty");

        // Max skips the nulls of names that did not parse and is null only if all of them failed.
        // The file name is then rebuilt from the number.
        return ResultsFileName(names.Max(TimestampOf) ?? throw NoResults("any files with valid format", "Bad Format"));

        // Logs and returns the exception without throwing it, so that it fits both the throw
        // statement and the throw expression above.
        FileNotFoundException NoResults(string lacking, string message)
        {
            Logger.LogWarning(
                Tag, $"Directory {filesDirectoryFullPath} does not contain {lacking}. Could not get persisted results");
            return new FileNotFoundException(message);
        }
    }

    /// <summary>
    /// Reads the part before the first dot: "1000.json" gives 1000, and "notes.txt" gives null and
    /// a warning.
    /// </summary>
    private static long? TimestampOf(string name)
    {
        if (long.TryParse(name.Split('.')[0], CultureInfo.InvariantCulture, out long timestamp))
            return timestamp;

        Logger.LogWarning(Tag, $"Parsing filename : [ {name} ] - bad format. Expected: [UNIX TIMESTAMP].json - skipping.");
        return null;
    }

    /// <summary>
    /// Must keep matching the ResultsFile pattern, or FindStranger would take the program's own
    /// records for strangers.
    /// </summary>
    private static string ResultsFileName(long timestamp) => timestamp.ToString(CultureInfo.InvariantCulture) + ".json";

    /// <summary>
    /// The folder is handed over as a delegate, so it is made inside WriteIn. Serializing happens
    /// before that call, and an exception from it reaches the caller instead of becoming false.
    /// </summary>
    private static bool Persist<T>(T results, string userID, string game) where T : struct => WriteIn(
        () => GetGameResultsDirectoryFullPath(userID, game, create: true),
        ResultsFileName(TimeUtils.SecondsSinceEpochUtc()),
        DataSerializer.Serialize(results));

    private static T Newest<T>(string userID, string game) where T : struct
    {
        // Looks the folder up without asking for it to be created, so a read does not leave an
        // empty results folder behind.
        string folder = GetGameResultsDirectoryFullPath(userID, game, create: false);
        string file = GetMostRecentFileByUnixTimestampInFilename(folder);
        return DataSerializer.Deserialize<T>(FileIO.ReadDataPlainText(folder, file));
    }
}
