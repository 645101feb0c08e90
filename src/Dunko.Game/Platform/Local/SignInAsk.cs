namespace Dunko.Game.Platform;

/// <summary>
/// What the game asks of the web sign-in page, checked: a code for this game only, sent back only to a loopback address of
/// this computer, and only against the proof of a verifier that the game keeps.
/// </summary>
internal sealed record SignInAsk(string ClientId, string RedirectUri, string State, string Challenge, string Scope, bool Register)
{
    public const string Prompt = "register";

    /// <summary>The ask, or why the page refuses it; a refused ask is never sent back, as its address may be anyone's.</summary>
    public static (SignInAsk? Ask, string Problem) Read(IReadOnlyDictionary<string, string> fields, string clientId)
    {
        string Field(string name) => fields.GetValueOrDefault(name, "");

        if (Field("client_id") != clientId || clientId.Length == 0)
            return (null, "This sign-in link is not one of Dunko's.");
        if (!IsLoopbackRedirect(Field("redirect_uri")))
            return (null, "This sign-in link would send you somewhere other than the game.");
        if (Field("response_type") != "code" || Field("code_challenge_method") != "S256"
            || !IsChallenge(Field("code_challenge")) || Field("state").Length is 0 or > 1024)
            return (null, "This sign-in link is incomplete. Start the sign-in again from the game.");
        var ask = new SignInAsk(
            clientId, Field("redirect_uri"), Field("state"), Field("code_challenge"), Field("scope"), Field("prompt") == Prompt);
        return (ask, "");
    }

    /// <summary>The fields that carry the ask through the page's form, or its link to the other kind of page.</summary>
    public IEnumerable<KeyValuePair<string, string>> Fields(bool register) =>
    [
        new("response_type", "code"), new("client_id", ClientId), new("redirect_uri", RedirectUri), new("scope", Scope),
        new("state", State), new("code_challenge", Challenge), new("code_challenge_method", "S256"),
        new("prompt", register ? Prompt : ""),
    ];

    /// <summary>The game's redirect with the given fields and the state added.</summary>
    public string Back(params (string Name, string Value)[] fields)
    {
        var query = fields.Append((Name: "state", Value: State))
            .Select(pair => Uri.EscapeDataString(pair.Name) + "=" + Uri.EscapeDataString(pair.Value));
        return RedirectUri + (RedirectUri.Contains('?', StringComparison.Ordinal) ? "&" : "?") + string.Join("&", query);
    }

    /// <summary>The origin that the page's form may lead to, for its content policy.</summary>
    public string RedirectOrigin => new Uri(RedirectUri).GetLeftPart(UriPartial.Authority);

    private static bool IsLoopbackRedirect(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback
        && uri.UserInfo.Length == 0 && uri.Fragment.Length == 0 && !address.Contains('#', StringComparison.Ordinal);

    // The S256 challenge: 43 characters of base64url, the hash of the verifier.
    private static bool IsChallenge(string challenge) =>
        challenge.Length == 43 && challenge.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
