/*
 * Separates a request still running from a success and three kinds of failure.
 */
namespace Dunko.Game.Platform;

public enum RequestResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
