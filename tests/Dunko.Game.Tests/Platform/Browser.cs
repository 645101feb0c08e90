using System.Net;
using System.Text.RegularExpressions;

namespace Dunko.Game.Tests;

/// <summary>Plays the system browser: fetches a page, sends its form with what the player types, and follows a redirect.</summary>
public sealed partial class Browser : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(10),
    };

    public void Dispose() => http.Dispose();

    /// <summary>Opens the address as the game opens it: typed in, as it were, from no page.</summary>
    public async Task<Page> Get(string url)
    {
        if (new Uri(url).IsFile)
            return await Get(Forwarded(url));
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        request.Headers.Add("Sec-Fetch-Site", "none");
        request.Headers.Add("Sec-Fetch-Mode", "navigate");
        using var response = await http.SendAsync(request);
        return await Page.Of(url, response);
    }

    /// <summary>Sends the page's form: its hidden fields, then the typed ones.</summary>
    public async Task<Page> Submit(Page page, params (string Name, string Value)[] typed)
    {
        var form = FormRegex().Match(page.Body);
        Assert.True(form.Success, "The page has no form.");
        string action = new Uri(new Uri(page.Url), WebUtility.HtmlDecode(form.Groups[1].Value)).ToString();
        var fields = HiddenRegex().Matches(page.Body)
            .Select(field => (WebUtility.HtmlDecode(field.Groups[1].Value), WebUtility.HtmlDecode(field.Groups[2].Value)))
            .Concat(typed)
            .Select(field => new KeyValuePair<string, string>(field.Item1, field.Item2));
        // As a browser sends a page's own form under its referrer policy: with the page's origin.
        using var request = new HttpRequestMessage(HttpMethod.Post, action) { Content = new FormUrlEncodedContent(fields) };
        request.Headers.Add("Origin", new Uri(page.Url).GetLeftPart(UriPartial.Authority));
        request.Headers.Add("Sec-Fetch-Site", "same-origin");
        request.Headers.Add("Sec-Fetch-Mode", "navigate");
        using var response = await http.SendAsync(request);
        return await Page.Of(action, response);
    }

    public Task<Page> Follow(Page redirect)
    {
        Assert.Equal(303, redirect.Status);
        return Get(redirect.Location!);
    }

    [GeneratedRegex("<form method=\"post\" action=\"([^\"]*)\">")]
    private static partial Regex FormRegex();

    [GeneratedRegex("<input type=\"hidden\" name=\"([^\"]*)\" value=\"([^\"]*)\">")]
    private static partial Regex HiddenRegex();

    public sealed record Page(
        string Url, int Status, string Body, string? Location, string? ContentPolicy, TimeSpan? RetryAfter = null)
    {
        public static async Task<Page> Of(string url, HttpResponseMessage response) => new(
            url, (int)response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.Location?.ToString(),
            response.Headers.TryGetValues("Content-Security-Policy", out var policy) ? policy.Single() : null,
            response.Headers.RetryAfter?.Delta);

        /// <summary>A field of the query that the page sent the browser on to.</summary>
        public string Sent(string name) => FormFields.Parse(new Uri(Location!).Query.TrimStart('?'))[name];
    }
}
