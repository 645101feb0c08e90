namespace Dunko.Game.Platform;

/// <summary>What an access token says about its holder; only the two ids under <c>scopes.lv</c> are used.</summary>
public class JwtPayload
{
    public string? anonymous_id;
    public string? client_id;
    public string? client_tag;
    public string? country;
    public string? zqw_user_id;
    public long exp;
    public string? jti;
    public string? maturity;
    public string? oauth_scope;
    public Scopes? scopes;
    public string? status;
    public string? tnt;

    public sealed class Scopes
    {
        public Lv? lv;

        public sealed class Lv
        {
            public string? acc_id;
            public string? ext_id;
        }
    }
}
