using System.Globalization;

namespace Dunko.Game.Platform;

/// <summary>The account service's account of a refusal.</summary>
public sealed class ErrorResponse
{
    public string? __class__;
    public string? __href__;
    public Links[]? __links__;
    public Actions[]? __actions__;
    public string? code;
    public string? message;

    /// <summary>
    /// Never fails: a body that says nothing readable gives the status as the code, and the body, or nothing, as the message.
    /// </summary>
    public static ErrorResponse ParseResponseForErrorInfo(long responseCode, string? responseJson)
    {
        try
        {
            if (string.IsNullOrWhiteSpace(responseJson))
                return new ErrorResponse { code = responseCode.ToString(CultureInfo.InvariantCulture), message = "" };
            return LenientJson.Read<ErrorResponse>(responseJson) ?? throw new FormatException();
        }
        catch (Exception)
        {
            return new ErrorResponse { code = responseCode.ToString(CultureInfo.InvariantCulture), message = responseJson };
        }
    }

    public sealed class Links;

    public sealed class Actions;
}
