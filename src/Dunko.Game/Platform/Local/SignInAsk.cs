using System.Security.Cryptography;
using System.Text;

namespace Dunko.Game.Platform;

/// <summary>
/// What the game asks of the web sign-in page, checked: a code for this game only, sent back only to a loopback address of
/// this computer, and only against the proof of a verifier that the game keeps.
/// </summary>
internal sealed record SignInAsk(
    string ClientId, string RedirectUri, LoopbackAddress Redirect, string State, string Challenge, string Scope, bool Register)
{
    public const string Prompt = "register";

    /// <summary>The ask, or why the page refuses it; a refused ask is never sent back, as its address may be anyone's.</summary>
    public static (SignInAsk? Ask, string Problem) Read(IReadOnlyDictionary<string, string> fields, string clientId)
    {
        string Field(string name) => fields.GetValueOrDefault(name, "");

        if (Field("client_id") != clientId || clientId.Length == 0)
            return (null, "This sign-in link is not one of Dunko's.");
        if (LoopbackAddress.Parse(Field("redirect_uri")) is not { } redirect)
            return (null, "This sign-in link would send you somewhere other than the game.");
        if (Field("response_type") != "code" || Field("code_challenge_method") != "S256"
            || !IsChallenge(Field("code_challenge")) || Field("state").Length is 0 or > 1024)
            return (null, "This sign-in link is incomplete. Start the sign-in again from the game.");
        var ask = new SignInAsk(
            clientId, Field("redirect_uri"), redirect, Field("state"), Field("code_challenge"), Field("scope"),
            Field("prompt") == Prompt);
        return (ask, "");
    }

    /// <summary>The fields that carry the ask through the page's form, or its link to the other kind of page.</summary>
    public IEnumerable<KeyValuePair<string, string>> Fields(bool register) =>
    [
        new("response_type", "code"), new("client_id", ClientId), new("redirect_uri", RedirectUri), new("scope", Scope),
        new("state", State), new("code_challenge", Challenge), new("code_challenge_method", "S256"),
        new("prompt", register ? Prompt : ""),
    ];

    /// <summary>
    /// The mark of a page served for this ask, which its form sends back: a form that some other page made up, even with
    /// the same fields, has none.
    /// </summary>
    public string PageToken(byte[] key)
    {
        string fields = string.Join("&", Fields(Register).Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));
        return Loopback.Base64Url(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(fields)));
    }

    /// <summary>The game's redirect, written anew from its parts, with the given fields and the state added.</summary>
    public string Back(params (string Name, string Value)[] fields) => Redirect.With(fields.Append(("state", State)));

    // The S256 challenge: 43 characters of base64url, the hash of the verifier.
    private static bool IsChallenge(string challenge) =>
        challenge.Length == 43 && challenge.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
