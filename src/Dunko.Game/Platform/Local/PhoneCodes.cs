using System.Globalization;
using System.Security.Cryptography;

namespace Dunko.Game.Platform;

/// <summary>
/// The one-time codes sent to phone numbers. A code dies after its wrong tries or its lifetime, and a number is sent only
/// so many codes in a while, so that one code in a million is never found by guessing.
/// </summary>
internal sealed class PhoneCodes(ServiceLimits limits)
{
    private readonly BoundedTable<IssuedCode> codes = new(limits.TableSize, (code, now) => now >= code.Expires);
    private readonly BoundedTable<List<DateTime>> sent =
        new(limits.TableSize, (times, now) => times.TrueForAll(time => now - time >= limits.CodeWindow));

    public enum Check
    {
        Right,
        Wrong,

        /// <summary>Wrong, and the last try that the code had: a new one has to be sent.</summary>
        Spent,
    }

    /// <summary>A new code for the number, in place of any before it; or none, and how long until one may be sent.</summary>
    public (string? Code, TimeSpan Wait) Issue(string phone, DateTime now)
    {
        var times = sent.Get(phone) ?? [];
        times.RemoveAll(time => now - time >= limits.CodeWindow);
        if (times.Count >= limits.CodesPerNumber)
            return (null, times[0] + limits.CodeWindow - now);

        times.Add(now);
        sent.Set(phone, times, now);
        string code = RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
        codes.Set(phone, new IssuedCode(code, now + limits.CodeLifetime), now);
        return (code, TimeSpan.Zero);
    }

    public string? Current(string phone, DateTime now) => codes.Get(phone) is { } code && now < code.Expires ? code.Code : null;

    /// <summary>Checks a code; a right one is used up unless it is kept for the sign-in that follows.</summary>
    public Check Take(string phone, string given, bool keep, DateTime now)
    {
        if (codes.Get(phone) is not { } issued || now >= issued.Expires)
            return Check.Wrong;
        if (Secret.Equal(issued.Code, given))
        {
            if (!keep)
                codes.Remove(phone);
            return Check.Right;
        }

        if (++issued.WrongTries < limits.CodeTries)
            return Check.Wrong;
        codes.Remove(phone);
        return Check.Spent;
    }

    private sealed class IssuedCode(string code, DateTime expires)
    {
        public string Code { get; } = code;
        public DateTime Expires { get; } = expires;
        public int WrongTries { get; set; }
    }
}
