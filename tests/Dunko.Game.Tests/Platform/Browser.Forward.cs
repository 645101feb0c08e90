using System.Net;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dunko.Game.Tests;

public sealed partial class Browser
{
    /// <summary>
    /// The address to which a page of the data folder sends the browser on, as its refresh, its script and its link all say
    /// it; they must agree.
    /// </summary>
    public static string Forwarded(string fileUrl)
    {
        string body = File.ReadAllText(new Uri(fileUrl).LocalPath);
        var refresh = RefreshRegex().Match(body);
        var script = ScriptRegex().Match(body);
        var link = LinkRegex().Match(body);
        Assert.True(refresh.Success && script.Success && link.Success, body);
        string address = WebUtility.HtmlDecode(refresh.Groups[1].Value);
        Assert.Equal(address, JsonSerializer.Deserialize<string>(script.Groups[1].Value));
        Assert.Equal(address, WebUtility.HtmlDecode(link.Groups[1].Value));
        return address;
    }

    [GeneratedRegex("<meta http-equiv=\"refresh\" content=\"0; url=([^\"<>]*)\">")]
    private static partial Regex RefreshRegex();

    [GeneratedRegex("<script>location\\.replace\\((\"[^\"<>\\n]*\")\\);</script>")]
    private static partial Regex ScriptRegex();

    [GeneratedRegex("<a href=\"([^\"<>]*)\">")]
    private static partial Regex LinkRegex();
}
