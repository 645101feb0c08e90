using System.Net;
using System.Text.Json;

namespace Dunko.Game.Platform;

/// <summary>
/// The web sign-in's first page, in the data folder: it forwards the browser to the sign-in address. That address holds the
/// sign-in's state and challenge, which any user of the computer could read on the command line of the browser; a file that
/// only the player can read keeps them off it.
/// </summary>
public static class ForwardPage
{
    public const string FileName = "sign-in.html";

    public static string FilePath => Path.Combine(Runtime.DataFolder, FileName);

    /// <summary>Writes the page, readable by the player only from the moment it exists, and returns its address.</summary>
    public static string Write(string address)
    {
        PrivateFile.Write(FilePath, System.Text.Encoding.UTF8.GetBytes(Render(address)));
        return new Uri(FilePath).AbsoluteUri;
    }

    /// <summary>Removes the page; a sign-in that has ended, or one of a run that stopped halfway, needs it no more.</summary>
    public static void Remove()
    {
        try
        {
            if (File.Exists(FilePath))
                File.Delete(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FilePath} cannot be removed: {error.Message}");
        }
    }

    /// <summary>
    /// The refresh serves a browser without scripts, the script one that ignores refreshes from files; the address is escaped
    /// for the attribute and for the script, and the link is there for a browser that follows neither.
    /// </summary>
    public static string Render(string address)
    {
        string attribute = WebUtility.HtmlEncode(address);

        // The serializer escapes <, >, & and quotes, so that the text cannot end the script.
        string script = JsonSerializer.Serialize(address);
        return $"""
            <!DOCTYPE html>
            <html lang="en">
            <head>
            <meta charset="utf-8">
            <meta name="referrer" content="no-referrer">
            <meta http-equiv="refresh" content="0; url={attribute}">
            <title>Dunko</title>
            <script>location.replace({script});</script>
            </head>
            <body><p><a href="{attribute}">Go on to the sign-in page</a></p></body>
            </html>

            """;
    }
}
