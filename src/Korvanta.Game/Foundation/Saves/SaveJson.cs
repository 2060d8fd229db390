using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvanta.Game;

/// <summary>The format of saves: one line, members named as the fields, enumerations as numbers, dates with their UTC offset.</summary>
public static class SaveJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LocalTimeConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedMembers } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// Members that are missing or null keep their defaults. Anything that is no such object throws <see cref="JsonException"/>.
    /// </summary>
    public static T Read<T>(string json)
    {
        var tree = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
        DropNullMembers(tree);
        return tree.Deserialize<T>(Options)!;
    }

    /// <summary>Reads what <see cref="Write"/> has just written, nulls included.</summary>
    public static T Copy<T>(T value) => JsonSerializer.Deserialize<T>(Write(value), Options)!;

    static void DropNullMembers(JsonNode? node)
    {
        switch (node)
        {
            case null:
                throw new JsonException("There is a null where a value belongs.");
            case JsonArray elements:
                elements.ToList().ForEach(DropNullMembers);
                break;
            case JsonObject members:
                members.Where(member => member.Value is null).ToList().ForEach(member => members.Remove(member.Key));
                members.ToList().ForEach(member => DropNullMembers(member.Value));
                break;
        }
    }

    static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var computed in type.Properties.Where(member => member.Set is null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }

    /// <summary>Local means the zone of the world's clock. The unset date of year 1 has no offset.</summary>
    sealed class LocalTimeConverter : JsonConverter<DateTime>
    {
        static TimeZoneInfo Zone => World.Current.Setup.Clock.LocalTimeZone;

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetDateTime() is { Kind: DateTimeKind.Unspecified } plain
                ? plain
                : TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), Zone).DateTime;

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
        {
            var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
            if (local.Year is 1 or 9999)
            {
                writer.WriteStringValue(local);
            }
            else
            {
                writer.WriteStringValue(new DateTimeOffset(local, Zone.GetUtcOffset(local)));
            }
        }
    }
}
