using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Dunko.Game.Platform;

public sealed partial class LocalAccountService
{
    private string Sign(JsonObject payload)
    {
        payload["exp"] = DateTimeOffset.UtcNow.Add(TokenLifetime).ToUnixTimeSeconds();
        payload["jti"] = LocalAccountBook.NewId();
        string head = Loopback.Base64Url(Encoding.UTF8.GetBytes("{\"alg\":\"HS256\",\"typ\":\"JWT\"}"));
        string body = Loopback.Base64Url(Encoding.UTF8.GetBytes(payload.ToJsonString()));
        return head + "." + body + "." + Signature(head + "." + body);
    }

    private JsonObject? Verify(string token)
    {
        string[] parts = token.Split('.');
        if (parts.Length != 3)
            return null;
        if (!Secret.Equal(Signature(parts[0] + "." + parts[1]), parts[2]))
            return null;
        var payload = JsonNode.Parse(Encoding.UTF8.GetString(FromBase64Url(parts[1])))?.AsObject();
        return payload != null && (long?)payload["exp"] > DateTimeOffset.UtcNow.ToUnixTimeSeconds() ? payload : null;
    }

    private string Signature(string signed) =>
        Loopback.Base64Url(HMACSHA256.HashData(Encoding.UTF8.GetBytes(book.secret), Encoding.UTF8.GetBytes(signed)));

    private static byte[] FromBase64Url(string text)
    {
        text = text.Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(text.PadRight(text.Length + (4 - text.Length % 4) % 4, '='));
    }

    private sealed record Request(string Method, string Path, string? Authorization, string ContentType, string Body)
    {
        public JsonObject Json() => ContentType.StartsWith("application/json", StringComparison.Ordinal)
            ? JsonNode.Parse(Body)!.AsObject()
            : throw new FormatException();

        public Dictionary<string, string> Form() => Body
            .Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => Decode(pair[0]), pair => pair.Length > 1 ? Decode(pair[1]) : "");

        private static string Decode(string text) => WebUtility.UrlDecode(text);
    }

    private static class Secret
    {
        public static bool Equal(string a, string b) =>
            CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
    }
}
