using System.Text.Json.Serialization;

namespace Dunko.Game.Platform;

/// <summary>
/// How the files that the game reads as it starts are read and written, worked out when the game is compiled: worked out
/// by reflection at the start, and compiled there, it held the first picture back by some 40 ms. Each file keeps its own
/// options; these only say which members there are.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DemoAppConfig))]
[JsonSerializable(typeof(LocalAccountBook))]
[JsonSerializable(typeof(RemoteLoggingOptions))]
internal sealed partial class PlatformJson : JsonSerializerContext;
