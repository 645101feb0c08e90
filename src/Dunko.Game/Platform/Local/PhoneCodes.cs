using System.Globalization;
using System.Security.Cryptography;

namespace Dunko.Game.Platform;

/// <summary>
/// The one-time codes sent to phone numbers. A code dies after its wrong tries or its lifetime, and a number is sent only
/// so many codes in a while, so that one code in a million is never found by guessing. A number is remembered for as long
/// as a code sent to it counts against it, and never forgotten sooner: instead, all numbers together are sent only so many
/// codes in that while, so a flood of fresh numbers is turned away and the memory stays bounded. The game's own requests
/// have a bound of their own, so that such a flood never keeps the player from a code.
/// </summary>
internal sealed class PhoneCodes
{
    private readonly ServiceLimits limits;
    private readonly Dictionary<string, Number> numbers = new(StringComparer.Ordinal);

    // Every code sent within the window, oldest first: what counts against each number and against each kind of caller.
    private readonly Queue<(DateTime Time, string Phone, bool ByTheGame)> sent = new();
    private readonly int[] sentBy = new int[2];

    public PhoneCodes(ServiceLimits limits)
    {
        // A live code belongs to a number that is still remembered.
        if (limits.CodeLifetime > limits.CodeWindow)
            throw new ArgumentException("A code cannot live longer than the window in which codes are counted.");
        this.limits = limits;
    }

    public enum Check
    {
        Right,
        Wrong,

        /// <summary>Wrong, and the last try that the code had: a new one has to be sent.</summary>
        Spent,
    }

    /// <summary>
    /// A new code for the number, in place of any before it; or none, how long until one may be sent, and whether it is this
    /// number that has had its codes or all numbers together.
    /// </summary>
    public (string? Code, TimeSpan Wait, bool ForAll) Issue(string phone, bool byTheGame, DateTime now)
    {
        Forget(now);
        var number = numbers.GetValueOrDefault(phone);
        if (number != null && number.Sent.Count >= limits.CodesPerNumber)
            return (null, number.Sent.Peek() + limits.CodeWindow - now, false);
        if (sentBy[Lane(byTheGame)] >= limits.CodesToAllNumbers)
        {
            var oldest = sent.Where(code => code.ByTheGame == byTheGame).Select(code => code.Time).DefaultIfEmpty(now).First();
            return (null, oldest + limits.CodeWindow - now, true);
        }

        if (number == null)
            numbers[phone] = number = new Number();
        number.Sent.Enqueue(now);
        sent.Enqueue((now, phone, byTheGame));
        sentBy[Lane(byTheGame)]++;
        string code = RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
        number.Code = new IssuedCode(code, now + limits.CodeLifetime);
        return (code, TimeSpan.Zero, false);
    }

    public string? Current(string phone, DateTime now) => Live(phone, now)?.Code;

    /// <summary>Checks a code; a right one is used up unless it is kept for the sign-in that follows.</summary>
    public Check Take(string phone, string given, bool keep, DateTime now)
    {
        if (Live(phone, now) is not { } issued)
            return Check.Wrong;
        if (Secret.Equal(issued.Code, given))
        {
            if (!keep)
                numbers[phone].Code = null;
            return Check.Right;
        }

        if (++issued.WrongTries < limits.CodeTries)
            return Check.Wrong;
        numbers[phone].Code = null;
        return Check.Spent;
    }

    private static int Lane(bool byTheGame) => byTheGame ? 1 : 0;

    private IssuedCode? Live(string phone, DateTime now) =>
        numbers.GetValueOrDefault(phone)?.Code is { } code && now < code.Expires ? code : null;

    /// <summary>Lets go of the codes that have left the window, and of each number when its last one has.</summary>
    private void Forget(DateTime now)
    {
        while (sent.TryPeek(out var oldest) && now - oldest.Time >= limits.CodeWindow)
        {
            sent.Dequeue();
            sentBy[Lane(oldest.ByTheGame)]--;
            var number = numbers[oldest.Phone];
            number.Sent.Dequeue();
            if (number.Sent.Count == 0)
                numbers.Remove(oldest.Phone);
        }
    }

    private sealed class Number
    {
        public readonly Queue<DateTime> Sent = new();
        public IssuedCode? Code;
    }

    private sealed class IssuedCode(string code, DateTime expires)
    {
        public string Code { get; } = code;
        public DateTime Expires { get; } = expires;
        public int WrongTries { get; set; }
    }
}
