/*
 * Makes and checks the service's bearer tokens, which are JWTs signed by HMAC-SHA256 with the
 * book's secret, so they outlive a restart while the book keeps that secret. Sign and Verify share
 * Signature, which covers the encoded head and body.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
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

    /// <summary>The payload of a token that this service signed and that has not expired; none for anything else.</summary>
    private JsonObject? Verify(string token)
    {
        string[] parts = token.Split('.');
        // The signature is compared before the body is decoded, so text this service did not sign
        // is never parsed as JSON.
        if (parts.Length != 3 || !Secret.Equal(Signature(parts[0] + "." + parts[1]), parts[2]))
            return null;
        try
        {
            var payload = JsonNode.Parse(Encoding.UTF8.GetString(FromBase64Url(parts[1])))?.AsObject();
            // Without an exp the comparison is with null, hence false, and the token is refused.
            return payload != null && (long?)payload["exp"] > DateTimeOffset.UtcNow.ToUnixTimeSeconds() ? payload : null;
        }
        catch (Exception error) when (error is FormatException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private string Signature(string signed) =>
        Loopback.Base64Url(HMACSHA256.HashData(Encoding.UTF8.GetBytes(book.secret), Encoding.UTF8.GetBytes(signed)));

    private static byte[] FromBase64Url(string text)
    {
        // Restores the padding: 43 characters gain one "=", 44 gain none.
        text = text.Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(text.PadRight(text.Length + (4 - text.Length % 4) % 4, '='));
    }
}
