/*
 * Builds the HTML of the sign-in page as strings and keeps no state between calls. Form turns a
 * checked SignInAsk into a page whose hidden inputs carry the ask through the post, while Refused
 * serves a problem for which there is no ask to carry.
 */
using System.Text;

namespace Dunko.Game.Platform;

/// <summary>
/// The web sign-in page of the service inside the game: an e-mail address and a password, to sign in or to make an account.
/// </summary>
internal static class SignInPage
{
    /// <summary>
    /// Must differ from the names in SignInAsk.Fields, as FormFields.Parse refuses a field given
    /// twice.
    /// </summary>
    public const string TokenField = "page_token";

    public static string Form(SignInAsk ask, string action, string token, string email, string? message)
    {
        bool register = ask.Register;
        var page = new StringBuilder();
        page.Append(WebPage.Paragraph(register
            ? "Make an account for Dunko. It is kept on this computer."
            : "Sign in to play Dunko."));
        if (message != null)
            page.Append(WebPage.Paragraph(message, "error"));
        page.Append($"<form method=\"post\" action=\"/{WebPage.Encode(action)}\">");
        // PageToken hashes these same fields, Fields(Register), so a change to one here would no
        // longer match the token. Names are fixed text; only values need encoding.
        foreach (var (name, value) in ask.Fields(register).Append(new(TokenField, token)))
            page.Append($"<input type=\"hidden\" name=\"{name}\" value=\"{WebPage.Encode(value)}\">");
        // The typing starts where it is wanted: the address, or the password again after a refusal.
        var (emailFocus, passwordFocus) = email.Length == 0 ? ("autofocus ", "") : ("", "autofocus ");
        // Cancel skips the browser's checks, so it posts cancel=1 even with the required inputs
        // empty.
        page.Append("<label for=\"email\">Your e-mail address</label>")
            .Append($"<input id=\"email\" name=\"email\" type=\"email\" required {emailFocus}autocomplete=\"username\" ")
            .Append($"maxlength=\"254\" value=\"{WebPage.Encode(email)}\">")
            .Append("<label for=\"password\">Your password</label>")
            .Append($"<input id=\"password\" name=\"password\" type=\"password\" required {passwordFocus}maxlength=\"1024\" ")
            .Append(register
                ? $"minlength=\"{LocalAccountService.ShortestPassword}\" autocomplete=\"new-password\">"
                : "autocomplete=\"current-password\">")
            .Append($"<button type=\"submit\">{(register ? "Create account" : "Sign in")}</button>")
            .Append("<button class=\"quiet\" type=\"submit\" name=\"cancel\" value=\"1\" formnovalidate>Cancel</button>")
            .Append("</form>");

        // Flipping register changes only prompt, "register" or empty. Each value is escaped for
        // the URL first, so a state of "a&b" becomes "a%26b"; the whole link is then encoded for
        // the attribute.
        string other = "/" + action + "?" + string.Join("&", ask.Fields(!register)
            .Select(pair => Uri.EscapeDataString(pair.Key) + "=" + Uri.EscapeDataString(pair.Value)));
        page.Append($"<p class=\"links\"><a href=\"{WebPage.Encode(other)}\">")
            .Append(register ? "I have an account: sign in" : "New here? Create an account")
            .Append("</a></p>");
        return WebPage.Render(register ? "Create an account" : "Sign in", page.ToString());
    }

    public static string Refused(string problem) => WebPage.Render("Sign in", WebPage.Paragraph(problem, "error"));
}
