/*
 * Holds the serializer options with which Content.Data reads authored files. Types with a
 * shorthand go through ReadAs, which deserializes the written form first and then converts it, so
 * [1, 2, 3] given for a Vector2 fails on its length.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>The strict dialect of the data files.</summary>
public static class AuthoredJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ReadAs<float[], Vector2>(v => v.Length == 2 ? new Vector2(v) : throw new FormatException("Expected [x, y].")),
            new ReadAs<float[], Vector3>(v => v.Length == 3 ? new Vector3(v) : throw new FormatException("Expected [x, y, z].")),
            new ReadAs<string, Color>(Color.Parse),
        },
    };

    private sealed class ReadAs<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                // Passes the same options on, so the strict rules hold for the inner value as
                // well. A null becomes a FormatException, caught just below.
                return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)
                    ?? throw new FormatException("Expected a value."));
            }
            catch (Exception error) when (error is FormatException or JsonException)
            {
                // Content.Data catches JsonException to name the file and place; a FormatException
                // would slip past both of its handlers.
                throw new JsonException(error.Message);
            }
        }

        /// <summary>
        /// Conversion goes one way, so these options cannot serialize a vector or colour.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
