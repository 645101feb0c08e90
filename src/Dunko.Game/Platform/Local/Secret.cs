using System.Security.Cryptography;
using System.Text;

namespace Dunko.Game.Platform;

/// <summary>Compares secrets in a time that tells nothing of where they differ.</summary>
internal static class Secret
{
    public static bool Equal(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
}
