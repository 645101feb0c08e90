/*
 * Uses public fields, which System.Text.Json fills only with IncludeFields on, as LenientJson sets
 * it; absent ones stay null or 0.
 */
namespace Dunko.Game.Platform;

/// <summary>The answer to every token grant.</summary>
public sealed class RefreshTokenResponse
{
    public string? access_token;
    public string? refresh;
    public int expires_in;
    public string? token_type;
    public string? scope;
    public string? country;
    public string? account_id;
    public string? profile_id;
}
