using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

/// <summary>Reads the platform settings, starts what they ask for, and hands them to the sign-in scene.</summary>
public sealed class Configuration : Component
{
    public const string FileName = "settings.json";
    public const string ContentPath = "Platform/" + FileName;

    private static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = PlatformJson.Default,
    };

    private static DemoAppConfig? loaded;

    static Configuration() => Statics.OnReset(() => loaded = null);

    public DemoAppConfig appConfig = null!;

    /// <summary>The settings of this run, read once; with no account address the service inside the game is started.</summary>
    public static DemoAppConfig Current => loaded ??= Prepare(Read());

    /// <summary>
    /// The shipped settings with the data folder's file laid over them. That file is ignored, with a log line, when it cannot
    /// be read or used; shipped settings that cannot be are broken content, which ends the game with the file's name.
    /// </summary>
    public static DemoAppConfig Read()
    {
        var shipped = ReadShipped();
        string local = Path.Combine(Runtime.DataFolder, FileName);
        try
        {
            if (DataFile.ReadText(local) is { } text)
            {
                var merged = shipped.DeepClone().AsObject();
                Merge(merged, ParseObject(text));
                return Checked(merged.Deserialize<DemoAppConfig>(Reading)!);
            }
        }
        catch (Exception error) when (IsUnusable(error))
        {
            Log.Error($"{local} cannot be read and is ignored: {error.Message}");
        }

        return shipped.Deserialize<DemoAppConfig>(Reading)!;
    }

    protected override void OnCreate()
    {
        LocalLog.Start();
        appConfig = Current;
        if (GameObject.Find("Controller")?.Transform.Find("Login")?.GetComponent<WebViewAuthFlow>() is { } flow)
            flow.Configure(appConfig.lvTrovakApiConfig);
    }

    private static JsonObject ReadShipped()
    {
        try
        {
            var shipped = ParseObject(File.ReadAllText(Resources.FilePath(ContentPath)));
            Checked(shipped.Deserialize<DemoAppConfig>(Reading)!);
            return shipped;
        }
        catch (Exception error) when (IsUnusable(error))
        {
            throw new ContentException(ContentPath, 0, error.Message);
        }
    }

    private static bool IsUnusable(Exception error) =>
        error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException;

    private static JsonObject ParseObject(string json) =>
        JsonNode.Parse(json, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })?.AsObject()
        ?? throw new JsonException("The settings are no object.");

    /// <summary>Settings that would fail the game later, as a key of the wrong length would when the sign-in is stored.</summary>
    private static DemoAppConfig Checked(DemoAppConfig config) =>
        Encoding.UTF8.GetByteCount(config.cipherKey) == AesEncryption.KeyLength
            ? config
            : throw new InvalidOperationException($"cipherKey must be {AesEncryption.KeyLength} bytes long.");

    /// <summary>With no account address the service inside the game answers, and serves the sign-in page unless set.</summary>
    private static DemoAppConfig Prepare(DemoAppConfig config)
    {
        var account = config.lvTrovakApiConfig;
        if (account.apiUri.Length == 0)
        {
            account.apiUri = LocalAccountService.Start(account);
            if (account.ssoUri.Length == 0)
                account.ssoUri = account.apiUri;
        }

        return config;
    }

    /// <summary>Lays the local file over the shipped one, key by key, so that it need hold only what it changes.</summary>
    private static void Merge(JsonObject into, JsonObject from)
    {
        foreach (var (key, value) in from.ToList())
        {
            if (value is JsonObject inner && into[key] is JsonObject existing)
            {
                Merge(existing, inner);
            }
            else
            {
                from.Remove(key);
                into[key] = value;
            }
        }
    }
}
