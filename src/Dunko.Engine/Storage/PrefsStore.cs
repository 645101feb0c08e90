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
    private readonly HashSet<StoreProblem> reported = [];
    private bool hasChanges;
    private bool wasDamaged;

    // Set when a file is there but cannot be read: saving would replace progress that we have never seen.
    private bool isReadOnly;

    public PrefsStore(string path)
    {
        this.path = path;
        values = Read(path) ?? Read(path + BackupSuffix) ?? Fresh();
        if (File.Exists(Path.GetDirectoryName(Path.GetFullPath(path))))
            Report(StoreProblem.CannotSave, $"Progress and settings cannot be saved: {Path.GetDirectoryName(path)} is a file.");
    }

    /// <summary>The worst that has gone wrong so far.</summary>
    public StoreProblem Problem { get; private set; }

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
            Report(StoreProblem.CannotSave, $"Progress and settings cannot be saved: {failure.Message}");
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
            return DataFile.Read(file) is { } bytes ? ParseOrSetAside(file, bytes) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isReadOnly = true;
            Report(StoreProblem.ReadOnly, $"Nothing is saved in this run, so as not to replace it: {exception.Message}");
            return null;
        }
    }

    private SortedDictionary<string, object>? ParseOrSetAside(string file, byte[] bytes)
    {
        try
        {
            return Parse(bytes);
        }
        catch (JsonException)
        {
            File.Move(file, file + DamagedSuffix, overwrite: true);
            Log.Warning($"{file} is damaged and has been set aside as {Path.GetFileName(file)}{DamagedSuffix}.");
            hasChanges = wasDamaged = true;
            return null;
        }
    }

    private SortedDictionary<string, object> Fresh()
    {
        if (wasDamaged && !isReadOnly)
            Report(StoreProblem.Lost, "Every copy of the progress and settings was damaged; they start afresh.");
        return new(StringComparer.Ordinal);
    }

    /// <summary>Each kind of problem is logged once: a store that cannot be saved fails at every save.</summary>
    private void Report(StoreProblem problem, string message)
    {
        if (!reported.Add(problem))
            return;
        Log.Error(message);
        Problem = (StoreProblem)Math.Max((int)Problem, (int)problem);
    }
}
