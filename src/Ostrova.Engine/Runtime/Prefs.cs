using System.Globalization;
using System.Text.Json;

namespace Ostrova.Engine;

/// <summary>A small key-value store in the data folder. Changes are written at the end of their frame.</summary>
public static class Prefs
{
    static Dictionary<string, string> values = [];
    static string? file;
    static bool changed;

    /// <summary>Reads the store of a folder. A damaged file is set aside, and the store starts empty.</summary>
    public static void Open(string folder)
    {
        (file, values, changed) = (Path.Combine(folder, "preferences.json"), [], false);
        if (!File.Exists(file))
            return;
        try
        {
            values = Read(File.ReadAllBytes(file));
        }
        catch (JsonException)
        {
            var aside = $"{file}.damaged-{DateTime.UtcNow.Ticks}";
            File.Move(file, aside);
            Log.Warning($"The preferences could not be read and were moved to {aside}.");
        }
    }

    /// <summary>
    /// Reads an object of texts, as <see cref="Save"/> writes it, with a reader of its own: the serializer's first use
    /// would make the start wait for it to learn the type.
    /// </summary>
    /// <exception cref="JsonException">It is not such an object.</exception>
    static Dictionary<string, string> Read(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json.StartsWith(Utf8Mark) ? json[Utf8Mark.Length..] : json);
        Dictionary<string, string> read = [];
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The preferences are no object.");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            if (!reader.Read() || reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null))
                throw new JsonException($"The preference {key} is no text.");
            read[key] = reader.GetString()!;
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The preferences do not end where their object does.");
        return read;
    }

    static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    public static void Save()
    {
        if (!changed || file is null)
            return;
        changed = false;
        try
        {
            SafeFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }
}
