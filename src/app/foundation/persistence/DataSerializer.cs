/*
 * Turns the program's records into JSON text and back. The typed pairs only fix the type argument
 * and hand over to Serialize and Deserialize, which share one Options object and catch every
 * exception, so a caller meets a failure as an empty text or a default record. SerializeIndented
 * works on a copy of the same options and lets exceptions through. Prepare sends default records
 * both ways through the same two methods, so that later calls find the serialiser ready.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tessarin.User;

namespace Tessarin;

/// <summary>Stored records as compact JSON. A failure is a warning and gives an empty text or the zero record.</summary>
public static class DataSerializer
{
    private const string Tag = "DataSerializer";

    /// <summary>
    /// IncludeFields is needed because IndexFileModel keeps its ids in a public field, which the
    /// serialiser would otherwise skip. The object is shared on purpose: the serialiser keeps what
    /// it learns about a type with its options, so the work done in Prepare serves later calls only
    /// if they pass this object. It can't be changed after its first use.
    /// </summary>
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // One measure that is not a number must not cost the whole record.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new VectorConverter() },
    };

    /// <summary>
    /// Writes and reads each stored type once and forgets the texts. The serialiser prepares itself for a type on first use,
    /// which takes tens of milliseconds: behind a loading page rather than in the frame of a save.
    /// </summary>
    public static void Prepare()
    {
        // A type that is left out here still works; it pays for its preparation on its first save
        // or load instead.
        RoundTrip<UserModel>();
        RoundTrip<IndexFileModel>();
        RoundTrip<ComplianceManager.ComplianceData>();
        RoundTrip<Ambulo.ResultsModel>();
        RoundTrip<Rotafin.ResultsModel>();
        RoundTrip<Cartela.ResultsModel>();
    }

    /// <summary>
    /// default(T) runs no constructor, so the argument checks of the records don't refuse these
    /// empty values.
    /// </summary>
    private static void RoundTrip<T>() where T : struct => Deserialize<T>(Serialize(default(T)));

    /// <summary>The form that is uploaded. Unlike the others, it throws.</summary>
    public static string SerializeIndented<T>(T data) where T : struct =>
        JsonSerializer.Serialize(data, new JsonSerializerOptions(Options) { WriteIndented = true });

    public static string Serialize<T>(T data) where T : struct
    {
        try
        {
            return JsonSerializer.Serialize(data, Options);
        }
        catch (Exception error)
        {
            Logger.LogWarning(Tag, $"Error Serializing {typeof(T).FullName} to JSON.\nException: {error}");
            return "";
        }
    }

    /// <summary>
    /// These structs mark no constructor for JSON, so the serialiser starts from the zero record
    /// and sets the members it finds in the text. Constructor checks don't run on loading, and a
    /// member that the text lacks keeps its zero value.
    /// </summary>
    public static T Deserialize<T>(string json) where T : struct
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception error)
        {
            Logger.LogWarning(Tag, $"Error Deserializing JSON to {typeof(T).FullName}\nException: {error}");
            return default;
        }
    }

    public static string SerializeUserToJSON(UserModel user) => Serialize(user);
    public static UserModel DeserializeUser(string json) => Deserialize<UserModel>(json);

    public static string SerializeUserDataToJSON(UserData userData) => Serialize(userData);
    public static UserData DeserializeUserData(string json) => Deserialize<UserData>(json);

    public static string SerializeIndexFile(IndexFileModel indexFile) => Serialize(indexFile);
    /// <summary>
    /// After a failed read UserIds is null and IndexFileModel.IsValid says false, which tells it
    /// apart from a sound index without users, whose array is empty.
    /// </summary>
    public static IndexFileModel DeserializeIndexFile(string json) => Deserialize<IndexFileModel>(json);

    public static string SerializeStartExecutionDataToJSON(StartExecutionData data) => Serialize(data);
    public static StartExecutionData DeserializeStartExecutionData(string json) => Deserialize<StartExecutionData>(json);

    public static string SerializeComplianceData(ComplianceManager.ComplianceData data) => Serialize(data);
    public static ComplianceManager.ComplianceData DeserializeComplianceData(string json) =>
        Deserialize<ComplianceManager.ComplianceData>(json);

    public static string SerializeAmbuloResultsToJSON(Ambulo.ResultsModel results) => Serialize(results);
    public static Ambulo.ResultsModel DeserializeAmbuloResults(string json) => Deserialize<Ambulo.ResultsModel>(json);

    public static string SerializeRotafinResultsToJSON(Rotafin.ResultsModel results) => Serialize(results);
    public static Rotafin.ResultsModel DeserializeRotafinResults(string json) => Deserialize<Rotafin.ResultsModel>(json);

    public static string SerializeCartelaResultsToJSON(Cartela.ResultsModel results) => Serialize(results);
    public static Cartela.ResultsModel DeserializeCartelaResults(string json) => Deserialize<Cartela.ResultsModel>(json);

    /// <summary>
    /// Stores a vector as an object of three numbers: (1, 2, 3) becomes {"x":1,"y":2,"z":3}.
    /// Passing the options on lets a NaN component be written and read as well.
    /// </summary>
    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Stored>(ref reader, options);
            return new Vector3(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored(value.X, value.Y, value.Z), options);

        /// <summary>
        /// The parameter names are the names in the JSON, and their case counts. After a renaming,
        /// components in older files would go unmatched and read as 0.
        /// </summary>
        private record struct Stored(float x, float y, float z);
    }
}
