/*
 * Answers reads from a per-world Store, which loads one JSON file on first use and then works from
 * memory. Setters all end in Store.Set, which rewrites the whole file. The calling thread needs a
 * current world, or World.Current throws.
 */
using System.Text.Json;

namespace Korvanta.Engine;

/// <summary>A few small values that outlast the process. Every change is written at once.</summary>
public static class Preferences
{
    public static bool Has(string key) => Store.Current.Values.ContainsKey(key);

    /// <summary>
    /// The fallback covers both a missing key and a stored JSON null, for which Has still returns
    /// true.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Store.Current.Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Integers are kept as text, so a value like "abc" yields the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Current.Set(key, value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    sealed class Store
    {
        /// <summary>
        /// Null keeps changes in memory only, after a failed load or with an empty folder name.
        /// </summary>
        readonly string? path;

        public Store()
        {
            var folder = World.Current.Setup.PreferencesFolder ?? World.Current.Setup.DataFolder;
            var file = Path.Combine(folder, "Preferences");
            try
            {
                Values = File.Exists(file) ? Read(file) : [];
                // Assigned only after reading succeeds, so a file that could not be read is never
                // overwritten.
                path = folder.Length > 0 ? file : null;
            }
            catch (Exception failure) when (DurableFile.IsStorageFailure(failure))
            {
                Log.Error($"Preferences cannot be read and will not be written: {failure.Message}");
            }
        }

        public static Store Current => World.Current.Shared<Store>();

        public Dictionary<string, string?> Values { get; } = [];

        public void Set(string key, string value)
        {
            // Changed before writing, so the new value holds in memory even if the disk fails.
            Values[key] = value;
            try
            {
                if (path is not null)
                {
                    DurableFile.Write(path, JsonSerializer.Serialize(Values));
                }
            }
            catch (Exception failure) when (DurableFile.IsStorageFailure(failure))
            {
                Log.Error($"Preferences were not written: {failure.Message}");
            }
        }

        static Dictionary<string, string?> Read(string file)
        {
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(file))
                    ?? throw new JsonException("No object.");
            }
            catch (JsonException damage)
            {
                Log.Error($"Preferences are damaged and start afresh: {damage.Message}");
                // If this move fails, the constructor catches it and path stays null, leaving the
                // damaged file untouched.
                File.Move(file, DurableFile.NameForDamaged(file));
                return [];
            }
        }
    }
}
