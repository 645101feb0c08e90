/*
 * Turns script text into a tree of Expression objects by recursive descent. ParseWhole starts at
 * the loosest operators; ParseBinary climbs down to ParseUnary, ParseChain and ParsePrimary, all
 * taking tokens from the same shared stream. Parsing runs nothing in the game: it builds closures
 * that read the present values at each Evaluate, so one parsed condition can be tested frame after
 * frame. Syntax errors and unknown type names therefore appear at parsing, missing members only at
 * evaluation.
 */
using System.Globalization;

namespace Dunko.Tools;

/// <summary>Parses the small part of C# that scripts use.</summary>
internal sealed class ExpressionParser(Tokens tokens, IReadOnlyDictionary<string, object?> variables)
{
    /// <summary>
    /// From loosest to tightest; the index is the level in ParseBinary. Operators in one row have
    /// equal rank and group from the left.
    /// </summary>
    private static readonly string[][] OperatorsByPrecedence =
        [["||"], ["&&"], ["==", "!=", "<", "<=", ">", ">=", "is"], ["+", "-"], ["*", "/", "%"]];

    public Expression ParseWhole()
    {
        var expression = ParseBinary();
        // Tokens left over mean that the text was not one expression: "1 2" stops here at the 2.
        return tokens.AtEnd ? expression : throw new ScriptException($"unexpected '{tokens.Peek()}'");
    }

    private static Expression Constant(object? value) => new(() => value);

    private static object?[] EvaluateAll(List<Expression> expressions) => [.. expressions.Select(item => item.Evaluate())];

    private static Expression Combine(Expression left, string sign, Expression right)
    {
        // The logical signs get their own cases so that the right side is evaluated only if
        // needed. For "||" an absent left side counts as false and the right side decides; for
        // "&&" it throws, as does an absent right side in both.
        Func<object?> evaluate = sign switch
        {
            "||" => () => left.IsTrueYet() || right.IsTrue(),
            "&&" => () => left.IsTrue() && right.IsTrue(),
            _ => () => Values.Apply(left.Evaluate(), sign, right.Evaluate()),
        };
        // Explaining evaluates both sides afresh, even one that the condition itself had skipped.
        return new Expression(evaluate) { Explain = () => $"{left.Describe()} {sign} {right.Describe()}" };
    }

    private Expression ParseBinary(int level = 0)
    {
        if (level == OperatorsByPrecedence.Length)
            return ParseUnary();
        var left = ParseBinary(level + 1);
        // The right side is parsed one level tighter, so equal signs group from the left: 10 - 4 -
        // 3 becomes (10 - 4) - 3, which is 3. In 2 + 3 * 4 the right side of "+" takes in the
        // whole product.
        while (OperatorsByPrecedence[level].Contains(tokens.Peek()))
            left = Combine(left, tokens.Next(), ParseBinary(level + 1));
        return left;
    }

    private Expression ParseUnary()
    {
        // Negation is subtraction from 0. It covers the whole chain after it, but binds tighter
        // than any binary sign: -a.b * 2 is (0 - a.b) * 2.
        if (tokens.Take("-"))
            return Combine(Constant(0), "-", ParseUnary());
        if (!tokens.Take("!"))
            return ParseChain();
        var operand = ParseUnary();
        return new Expression(() => !operand.IsTrue());
    }

    private Expression ParseChain()
    {
        var chain = ParsePrimary();
        while (tokens.Peek() is "." or "?." or "[")
        {
            var owner = chain;
            chain = tokens.Next() switch
            {
                "." => ParseMember(owner),
                "?." => UnlessNull(owner, ParseMember(owner)),
                _ => ParseIndex(owner),
            };
        }

        return chain;
    }

    /// <summary>
    /// Guards only its own member: in a?.b.c a null a makes a?.b null, and reading c from that
    /// throws AbsentValueException. The result has no Assign, so it cannot be written to.
    /// </summary>
    private static Expression UnlessNull(Expression owner, Expression member) =>
        new(() => Values.IsAbsent(owner.Evaluate()) ? null : member.Evaluate());

    private Expression ParseIndex(Expression owner)
    {
        var indices = ParseList("]");
        // The owner and the indices are evaluated again for each read or write, so the element
        // follows changes in the game.
        return new Expression(() => Members.GetElement(owner.Evaluate(), EvaluateAll(indices)))
        {
            Assign = value => Members.SetElement(owner.Evaluate(), EvaluateAll(indices), value),
        };
    }

    private Expression ParseMember(Expression owner)
    {
        string name = tokens.Next();
        if (AtCall())
            return ParseCall(owner, name);
        return new Expression(() => Members.Get(owner.Evaluate(), name))
        {
            Assign = value => Members.Set(owner.Evaluate(), name, value),
        };
    }

    /// <summary>
    /// Looks ahead without taking tokens, to tell Get&lt;Thing&gt;() from a comparison such as a
    /// &lt; b. Just one type argument is recognised.
    /// </summary>
    private bool AtCall() => tokens.Peek() == "(" || (tokens.Peek() == "<" && tokens.Peek(2) == ">" && tokens.Peek(3) == "(");

    private Expression ParseCall(Expression owner, string name)
    {
        Type? typeArgument = null;
        if (tokens.Take("<"))
        {
            typeArgument = KnownTypes.Find(tokens.Next());
            tokens.Expect(">");
        }

        tokens.Expect("(");
        var arguments = ParseList(")");
        return new Expression(() => Calls.Method(owner.Evaluate(), name, typeArgument, EvaluateAll(arguments)));
    }

    private Expression ParsePrimary()
    {
        string token = tokens.Next();
        // The order decides what a token means. A whole number too large for int falls through to
        // double, a name before "(" is a script function even if a variable shares it, and a
        // variable hides a type of the same name. The variable must be present at parsing, but its
        // value is looked up at each evaluation.
        return token switch
        {
            "(" => ParseParenthesised(),
            "[" => ParseArray(),
            "new" => ParseNew(),
            "null" => Constant(null),
            "true" or "false" => Constant(token == "true"),
            ['"', .. var text, '"'] => Constant(text.Replace(@"\n", "\n")),
            _ when int.TryParse(token, out int whole) => Constant(whole),
            _ when char.IsDigit(token[0]) => Constant(double.Parse(token, CultureInfo.InvariantCulture)),
            _ when AtCall() => ParseCall(Constant(typeof(ScriptFunctions)), token),
            _ when variables.ContainsKey(token) => new Expression(() => variables[token]),
            _ => Constant(KnownTypes.Find(token)),
        };
    }

    private Expression ParseParenthesised()
    {
        var inner = ParseBinary();
        tokens.Expect(")");
        return inner;
    }

    private Expression ParseArray()
    {
        var items = ParseList("]");
        return new Expression(() => EvaluateAll(items));
    }

    private Expression ParseNew()
    {
        var type = KnownTypes.Find(tokens.Next());
        // Both lists may be left out, as in new Thing { size = 2 }.
        var arguments = tokens.Take("(") ? ParseList(")") : [];
        var initialisers = tokens.Take("{") ? ParseList("}", ParseInitialiser) : [];
        // Each evaluation makes a new object, then sets the members in the order written.
        return new Expression(() =>
        {
            object created = Calls.Constructor(type, EvaluateAll(arguments));
            foreach (var (member, value) in initialisers)
                Members.Set(created, member, value.Evaluate());
            return created;
        });
    }

    private (string Member, Expression Value) ParseInitialiser()
    {
        string member = tokens.Next();
        tokens.Expect("=");
        return (member, ParseBinary());
    }

    private List<Expression> ParseList(string closing) => ParseList(closing, () => ParseBinary());

    /// <summary>
    /// Expects the opening bracket to be taken already, and takes the closing one itself. An empty
    /// list is allowed, but a comma must be followed by another item.
    /// </summary>
    private List<T> ParseList<T>(string closing, Func<T> parseItem)
    {
        var items = new List<T>();
        while (!tokens.Take(closing))
        {
            if (items.Count > 0)
                tokens.Expect(",");
            items.Add(parseItem());
        }

        return items;
    }
}
