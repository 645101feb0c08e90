/*
 * Feeds keys and text through InputFeed to three fields built from YAML and checks their values
 * after a frame. The fields list follows the order A, B, C: a plain field, a password field and
 * one with no label.
 */
namespace Dunko.Engine.Tests;

public sealed class InputFieldTests : EngineTest
{
    private readonly List<InputField> fields;

    public InputFieldTests() => fields = Build("""
        children:
          A: { Text: {}, InputField: { label: . } }
          B: { Text: {}, InputField: { label: ., isPassword: true } }
          C: { InputField: {} }
        """).GetComponentsInChildren<InputField>();

    /// <summary>
    /// The closing "!" marks where the caret ended up. "Home Delete Right" turns abc into bc, moves
    /// past b and gives b!c. The emoji is two chars but goes with one Backspace, and the paste
    /// loses its line break.
    /// </summary>
    [Theory]
    [InlineData("abc", "Left Backspace", "a!c")]
    [InlineData("abc", "Home Delete Right", "b!c")]
    [InlineData("abc", "Home Backspace End Delete", "abc!")]
    [InlineData("a😀", "Backspace", "a!")]
    [InlineData("abc", "^A", "!")]
    [InlineData("ab", "Left ^V", "apasted!b")]
    public void Keys_edit_at_the_caret_and_raise_no_actions(string typed, string keys, string expected)
    {
        ((HeadlessHost)Runtime.Host).Clipboard = "pasted\r\n";
        Inputs.Player(0).Pressed += e => Assert.Fail(e.Action);
        fields[0].Focus();

        InputFeed.Type(typed);
        // A leading ^ stands for Control and is stripped from the key name.
        foreach (string key in keys.Split(' '))
            InputFeed.Key(key.TrimStart('^'), down: true, key[0] == '^' ? KeyModifiers.Control : KeyModifiers.None);
        InputFeed.Type("!");
        Step(1);

        Assert.Equal(expected, fields[0].Value);
    }

    [Fact]
    public void Tab_walks_the_fields_and_Enter_submits_a_hidden_password()
    {
        string? submitted = null;
        fields[1].Submitted += text => submitted = text;

        // Focus goes to A, back round to C, then to B, so the text lands in the password field.
        InputFeed.Key("Tab", down: true);
        InputFeed.Key("Tab", down: true, KeyModifiers.Shift);
        InputFeed.Key("Tab", down: true, KeyModifiers.Shift);
        InputFeed.Type("egg");
        InputFeed.Key("Enter", down: true);
        Step(1);

        Assert.Equal(("egg", "•••"), (submitted, fields[1].Label!.Value));
    }

    [Fact]
    public void A_pasted_code_spreads_over_digit_fields_and_a_digit_can_be_typed_over()
    {
        // Pairs each field with the one after it and the last with itself, so focus stays on C
        // once the digits have reached it.
        foreach (var (field, next) in fields.Zip([.. fields[1..], fields[^1]]))
        {
            (field.CharacterLimit, field.DigitsOnly) = (1, true);
            field.Changed += _ => next.Focus();
        }

        fields[0].Focus();
        // The dash and the space are skipped, 1, 2 and 3 fill a field each, and 4 is dropped
        // because C is full. Typing 9 later replaces the 2 despite the limit of one character.
        InputFeed.Type("1-2 34");
        Step(1);
        fields[1].Focus();
        InputFeed.Type("9");
        Step(1);

        Assert.Equal(["1", "9", "3"], fields.Select(field => field.Value));
    }
}
