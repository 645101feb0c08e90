using System.Text.Json;

namespace Dunko.Game.Platform;

/// <summary>Reads answers field by field: unknown keys are skipped and absent ones left empty.</summary>
public static class LenientJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
