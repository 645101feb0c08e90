namespace Dunko.Tools;

/// <summary>A parsed expression over the running game, such as <c>GameManager.instance.players[0].lives == 2</c>.</summary>
/// <param name="Evaluate">Reads the present value.</param>
public sealed record Expression(Func<object?> Evaluate)
{
    /// <summary>Writes to the field, property or element that the expression names.</summary>
    public Action<object?>? Assign { get; init; }

    /// <summary>Says what the parts of a condition were, for when it fails.</summary>
    public Func<string>? Explain { get; init; }

    public static Expression Parse(string text, IReadOnlyDictionary<string, object?>? variables = null) =>
        new ExpressionParser(new Tokens(text), variables ?? new Dictionary<string, object?>()).ParseWhole();

    public bool IsTrue() => Evaluate() as bool? ?? throw new ScriptException($"{Values.Show(Evaluate())} is not true or false");

    /// <summary>Like <see cref="IsTrue"/>, but false while something on the way is absent.</summary>
    public bool IsTrueYet()
    {
        try
        {
            return IsTrue();
        }
        catch (AbsentValueException)
        {
            return false;
        }
    }

    public string Describe()
    {
        try
        {
            return Explain?.Invoke() ?? Values.Show(Evaluate());
        }
        catch (AbsentValueException absent)
        {
            return absent.Message;
        }
    }
}
