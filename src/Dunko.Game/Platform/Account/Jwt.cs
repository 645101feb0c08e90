using System.Text;

namespace Dunko.Game.Platform;

/// <summary>Reads the account ids out of an access token. The signature is the service's business, not ours.</summary>
public static class Jwt
{
    public static T ExtractPayload<T>(string jwsToken)
    {
        string payload = jwsToken.Split('.')[1].Replace('-', '+').Replace('_', '/');
        payload = (payload.Length % 4) switch
        {
            0 => payload,
            2 => payload + "==",
            3 => payload + "=",
            _ => throw new FormatException("JWT payload not a base 64 string."),
        };
        return LenientJson.Read<T>(Encoding.UTF8.GetString(Convert.FromBase64String(payload)))
            ?? throw new FormatException("JWT payload is empty.");
    }

    public static string? GetLVAccountId<T>(string jwsToken) where T : JwtPayload =>
        ExtractPayload<T>(jwsToken).scopes?.lv?.ext_id;

    public static string? GetZQWAccountId<T>(string jwsToken) where T : JwtPayload =>
        ExtractPayload<T>(jwsToken).scopes?.lv?.acc_id;
}
