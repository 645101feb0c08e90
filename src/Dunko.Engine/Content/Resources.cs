namespace Dunko.Engine.Content;

/// <summary>Everything authored, by resource path: path P is the file P.yaml in the content folder.</summary>
public static class Resources
{
    private const string Extension = ".yaml";

    private static readonly Dictionary<string, Func<MapNode, MapNode>> templateFormats = [];
    private static readonly Dictionary<string, MapNode> files = [];
    private static readonly Dictionary<string, MapNode> defined = [];
    private static readonly Dictionary<object, object> derived = [];

    static Resources() => Statics.OnReset(() =>
    {
        if (defined.Count > 0)
            derived.Clear();
        defined.Clear();
    });

    public static string Folder { get; private set; } = "";

    public static string FilePath(string relativePath) => Path.Combine(Folder, relativePath);

    public static bool Exists(string path) => defined.ContainsKey(path) || files.ContainsKey(path) || File.Exists(FilePath(path + Extension));

    /// <summary>The resource paths of all YAML files in and below a folder, in order.</summary>
    public static List<string> List(string folder = "")
    {
        if (!Directory.Exists(FilePath(folder)))
            return [];

        var found = Directory.EnumerateFiles(FilePath(folder), "*" + Extension, SearchOption.AllDirectories);
        return [.. found.Select(file => Path.GetRelativePath(Folder, file)[..^Extension.Length].Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    public static GameObject Instantiate(string path, Transform? parent = null)
    {
        var instance = ObjectBuilder.BuildAsleep(Plan(path), parent);
        instance.RefreshActivity();
        return instance;
    }

    public static T Instantiate<T>(string path, Transform? parent = null) where T : class =>
        Instantiate(path, parent).RequireInChildren<T>(includeInactive: true);

    /// <summary>Builds a template under an inactive holder, so that it can be inspected without any of its hooks running.</summary>
    public static GameObject Inspect(string path) =>
        ObjectBuilder.BuildAsleep(Plan(path), new GameObject("Inspected", parent: null, activeSelf: false).Transform);

    public static T Load<T>(string path) where T : class =>
        Load(path) as T ?? throw Read(path).Error($"expected a {typeof(T).Name}");

    /// <summary>A new copy of a settings asset, of the class that its <c>type</c> names.</summary>
    public static object Load(string path)
    {
        var data = Read(path);
        return new Binder(owner: null).Convert(data, ContentTypes.Asset(data["type"]))!;
    }

    public static string ReadText(string path) => ReadFile(path + ".txt");

    /// <summary>The parsed file. It is shared, so leave it as it is.</summary>
    public static MapNode Read(string path)
    {
        if (!defined.TryGetValue(path, out var data) && !files.TryGetValue(path, out data))
            files[path] = data = NotEmpty(Yaml.Parse(ReadFile(path + Extension), path + Extension).AsMap);
        return data;
    }

    /// <summary>Adds or replaces a resource until shutdown; for fixtures.</summary>
    public static void Define(string path, string yaml)
    {
        defined[path] = Yaml.Parse(yaml, path + Extension).AsMap;
        derived.Clear();
    }

    /// <summary>Files that have the key are turned into ordinary templates by <paramref name="toTemplate"/>.</summary>
    public static void AddTemplateFormat(string key, Func<MapNode, MapNode> toTemplate) => templateFormats[key] = toTemplate;

    internal static void Open(string folder)
    {
        if (folder == Folder)
            return;

        Folder = folder;
        files.Clear();
        derived.Clear();
    }

    internal static ObjectPlan Plan(string path, MapNode? arguments = null) => Remember((path, arguments?.ToString()), () =>
    {
        var data = Read(path);
        foreach (var (key, toTemplate) in templateFormats)
        {
            if (data.Find(key) is not null)
                data = toTemplate(data);
        }
        var filled = TemplateParameters.Fill(data, arguments);
        return new ObjectPlan().With(filled).Named(filled.Find("name")?.Text ?? Path.GetFileName(path));
    });

    /// <summary>Keeps what was worked out from files for as long as the files are kept.</summary>
    internal static T Remember<T>(object key, Func<T> create) where T : class
    {
        if (!derived.TryGetValue(key, out var value))
            derived[key] = value = create();
        return (T)value;
    }

    /// <summary>An emptied file would otherwise build nothing, and a scene of nothing is a black window for ever.</summary>
    private static MapNode NotEmpty(MapNode data) =>
        data.Entries.Count > 0 ? data : throw new ContentException(data.File, 0, "the file is empty");

    private static string ReadFile(string relativePath)
    {
        try
        {
            return File.ReadAllText(FilePath(relativePath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(relativePath, 0, "the file is missing or unreadable");
        }
    }
}
