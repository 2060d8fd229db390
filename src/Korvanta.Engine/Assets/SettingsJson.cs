/*
 * Holds one shared set of serializer options, with which Resources.LoadSettings reads settings
 * text. Two nested converters cover the engine's own types: one turns colours to and from strings,
 * the other turns vectors to and from lists of numbers. Both answer a value they can't parse with
 * a JsonException, which LoadSettings rethrows with the asset's path in front.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvanta.Engine;

/// <summary>
/// The format of settings assets, made for editing by hand: members named as the fields, enumerations by name, vectors
/// as <c>[x, y, z]</c>, colours as "#RRGGBB" or "#RRGGBBAA", comments allowed. A misspelt member is an error.
/// </summary>
public static class SettingsJson
{
    /// <summary>
    /// Kept as one instance because the serializer caches type metadata in it. After its first use
    /// it is locked, and changing it throws.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ColorConverter(),
            new VectorConverter<Vector2>(2, values => new(values), vector => [vector.X, vector.Y]),
            new VectorConverter<Vector3>(3, values => new(values), vector => [vector.X, vector.Y, vector.Z]),
            new VectorConverter<Vector4>(4, values => new(values), vector => [vector.X, vector.Y, vector.Z, vector.W]),
        },
    };

    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A colour is \"#RRGGBB\" or \"#RRGGBBAA\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }

    sealed class VectorConverter<T>(int length, Func<float[], T> make, Func<T, float[]> split) : JsonConverter<T>
    {
        /// <summary>
        /// A null or a list of another length is refused: [1, 2] for a Vector3 has 2 values where
        /// length is 3, so it throws.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } values && values.Length == length
                ? make(values)
                : throw new JsonException($"This vector is a list of {length} numbers.");

        /// <summary>
        /// Written raw because WriteIndented would otherwise put each number on a line of its own.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"[{string.Join(", ", split(value))}]");
    }
}
