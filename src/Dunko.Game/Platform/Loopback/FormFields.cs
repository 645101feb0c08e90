using System.Net;

namespace Dunko.Game.Platform;

/// <summary>
/// The fields of an url-encoded form or query. A field given twice is refused: which of the two counts would be a guess.
/// </summary>
public static class FormFields
{
    public static Dictionary<string, string> Parse(string encoded)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string pair in encoded.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = pair.Split('=', 2);
            if (!fields.TryAdd(Decode(parts[0]), parts.Length > 1 ? Decode(parts[1]) : ""))
                throw new BadRequest("A field is given twice.");
        }

        return fields;
    }

    private static string Decode(string text) => WebUtility.UrlDecode(text);
}
