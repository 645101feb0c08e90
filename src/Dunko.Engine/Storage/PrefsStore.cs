using System.Text.Json;

namespace Dunko.Engine.Storage;

/// <summary>A JSON file of integers and strings that survives a crash at any moment, and damage to the file itself.</summary>
public sealed class PrefsStore
{
    public const string Subject = "progress";
    public const string BackupSuffix = KeptFile.BackupSuffix;
    public const string DamagedSuffix = KeptFile.DamagedSuffix;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly KeptFile file;
    private readonly SortedDictionary<string, object> values;
    private bool hasChanges;

    public PrefsStore(string path)
    {
        file = new KeptFile(path, Subject, "progress and settings");
        values = file.Read(Parse) ?? new(StringComparer.Ordinal);
        hasChanges = file.WasDamaged;
    }

    /// <summary>The worst that has gone wrong so far.</summary>
    public StoreProblem Problem => file.Problem;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        hasChanges |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Delete(string key) => hasChanges |= values.Remove(key);

    public void Clear()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>The copy is as new as the file, so that a deleted credential does not live on in it.</summary>
    public void Save()
    {
        if (hasChanges && file.Write(JsonSerializer.SerializeToUtf8Bytes(values, Indented)))
            hasChanges = false;
    }

    private static SortedDictionary<string, object> Parse(byte[] json)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
        var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in entries)
            parsed[key] = value.ValueKind == JsonValueKind.String ? value.Deserialize<string>()! : value.Deserialize<int>();
        return parsed;
    }
}
