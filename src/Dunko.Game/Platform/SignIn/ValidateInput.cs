using System.Net.Mail;

namespace Dunko.Game.Platform;

public static class ValidateInput
{
    /// <summary>True only for a bare address: no display name, no brackets, no spaces around it.</summary>
    public static bool IsEmail(string input)
    {
        ArgumentException.ThrowIfNullOrEmpty(input);
        return MailAddress.TryCreate(input, out var address) && address.Address == input;
    }
}
