using System.Text.Json;

namespace Dunko.Engine.Storage;

/// <summary>A JSON file of integers and strings that survives a crash at any moment, and damage to the file itself.</summary>
public sealed class PrefsStore
{
    public const string BackupSuffix = ".bak";
    public const string DamagedSuffix = ".damaged";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path;
    private readonly SortedDictionary<string, object> values;
    private bool hasChanges;
    private bool hasWarned;

    // Set when a file is there but cannot be read: saving would replace progress that we have never seen.
    private bool isReadOnly;

    public PrefsStore(string path)
    {
        this.path = path;
        values = Read(path) ?? Read(path + BackupSuffix) ?? new(StringComparer.Ordinal);
    }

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

    public void Save()
    {
        if (!hasChanges || isReadOnly)
            return;

        // The copy is as new as the file, so that a deleted credential does not live on in it. Each is written even when the
        // other cannot be, so that the next start finds the progress in whichever is whole.
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(values, Indented);
        var failure = Write(path, json);
        failure = Write(path + BackupSuffix, json) ?? failure;
        if (failure == null)
            hasChanges = false;
        else
            WarnOnce(failure);
    }

    private static Exception? Write(string file, byte[] json)
    {
        try
        {
            PrivateFile.Write(file, json);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    private static SortedDictionary<string, object> Parse(byte[] json)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
        var parsed = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in entries)
            parsed[key] = value.ValueKind == JsonValueKind.String ? value.Deserialize<string>()! : value.Deserialize<int>();
        return parsed;
    }

    private SortedDictionary<string, object>? Read(string file)
    {
        try
        {
            return File.Exists(file) ? ParseOrSetAside(file) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isReadOnly = true;
            WarnOnce(exception);
            return null;
        }
    }

    private SortedDictionary<string, object>? ParseOrSetAside(string file)
    {
        try
        {
            return Parse(File.ReadAllBytes(file));
        }
        catch (JsonException)
        {
            File.Move(file, file + DamagedSuffix, overwrite: true);
            Log.Warning($"{file} is damaged and has been set aside as {Path.GetFileName(file)}{DamagedSuffix}.");
            hasChanges = true;
            return null;
        }
    }

    private void WarnOnce(Exception cause)
    {
        if (!hasWarned)
            Log.Error($"Progress and settings cannot be saved: {cause.Message}");
        hasWarned = true;
    }
}
