using System.Globalization;

namespace Dunko.Engine.Ui;

/// <summary>One line of text to type in. It is being edited for as long as it is selected.</summary>
public sealed class InputField : Selectable
{
    private const int BlinkFrames = 30;
    private const char PasswordDot = '•';

    private string value = "";
    private int caret;
    private int caretMovedInFrame;

    // Everything is marked, so that what is typed next replaces it.
    private bool isMarked;

    /// <summary>Raised by changes from code too.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised by Backspace with nothing before the caret to erase, so that a row of fields can step back.</summary>
    public event Action? BackspacedAtStart;

    /// <summary>Shows the value and the caret.</summary>
    public Text? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public GameObject? Placeholder { get; set; }

    public bool IsPassword { get; set; }
    public bool DigitsOnly { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Value { get => value; set => Change(value, value.Length); }

    public void Focus() => Select();

    public void Blur()
    {
        if (IsSelected)
            UiFocus.Selected = null;
    }

    /// <summary>
    /// Takes typed or pasted text. What does not fit goes on to the next field, if a listener moves the focus there.
    /// </summary>
    internal void Insert(string text)
    {
        text = string.Concat(text.Where(letter => DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter)));
        if (text.Length == 0)
            return;

        var (before, after) = isMarked ? ("", "") : (value[..caret], value[caret..]);
        int room = CharacterLimit > 0 ? CharacterLimit - before.Length - after.Length : int.MaxValue;
        int fitting = Math.Clamp(room, 0, text.Length);
        if (fitting > 0 && char.IsHighSurrogate(text[fitting - 1]))
            fitting--;
        Change(before + text[..fitting] + after, before.Length + fitting, always: fitting > 0);
        if (fitting < text.Length && UiFocus.Editing is { } next && next != this)
            next.Insert(text[fitting..]);
    }

    internal void HandleKey(string key, KeyModifiers modifiers)
    {
        switch (key, modifiers)
        {
            case ("V", KeyModifiers.Control) or ("Insert", KeyModifiers.Shift): Insert(Runtime.Host.Clipboard); break;
            case ("A", KeyModifiers.Control): MoveCaret(value.Length, mark: true); break;
            case ("Enter" or "KeypadEnter", _): Submitted?.Invoke(value); break;
            case ("Escape", _): Blur(); break;
            case ("Backspace", _) when caret == 0 && !isMarked: BackspacedAtStart?.Invoke(); break;
            case ("Backspace", _): Erase(StepBack(), caret); break;
            case ("Delete", _): Erase(caret, StepForward()); break;
            case ("Left", _): MoveCaret(StepBack()); break;
            case ("Right", _): MoveCaret(StepForward()); break;
            case ("Home", _): MoveCaret(0); break;
            case ("End", _): MoveCaret(value.Length); break;
        }
    }

    internal override void OnPointerDown(Vector2 position) => Focus();

    internal override void OnSelectionChanged()
    {
        base.OnSelectionChanged();

        // A full field could take nothing more, so typing replaces it: that is how a digit of a code is corrected.
        MoveCaret(value.Length, mark: IsSelected && CharacterLimit > 0 && value.Length >= CharacterLimit);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected override void OnUpdate()
    {
        if (IsSelected && (Time.Frame - caretMovedInFrame) % BlinkFrames == 0)
            Show();
    }

    private int StepBack() => StringInfo.ParseCombiningCharacters(value).LastOrDefault(start => start < caret);

    private int StepForward() => caret + StringInfo.GetNextTextElementLength(value, caret);

    private void Erase(int from, int to)
    {
        if (isMarked)
            Value = "";
        else
            Change(value.Remove(from, to - from), from);
    }

    private void Change(string newValue, int newCaret, bool always = false)
    {
        bool changed = always || newValue != value;
        value = newValue;
        MoveCaret(newCaret);
        if (changed)
            Changed?.Invoke(value);
    }

    private void MoveCaret(int index, bool mark = false)
    {
        caret = index;
        isMarked = mark;
        caretMovedInFrame = Time.Frame;
        Show();
    }

    private void Show()
    {
        Placeholder?.SetActive(value.Length == 0);
        if (Label == null)
            return;
        Label.IsPlain = true;
        var (shown, shownCaret) = OneLine(IsPassword ? new string(PasswordDot, value.Length) : value, caret, Label);
        Label.Value = shown;
        Label.IsMarked = isMarked;
        bool blinkedOn = (Time.Frame - caretMovedInFrame) / BlinkFrames % 2 == 0;
        Label.Caret = IsSelected && blinkedOn ? shown[..shownCaret].EnumerateRunes().Count() : null;
    }

    /// <summary>
    /// The part of a long text that fits on one line at the label's size, with the caret in it: a field of one line would
    /// otherwise wrap a long text into ever smaller type, over whatever lies around it.
    /// </summary>
    private static (string Shown, int Caret) OneLine(string text, int caret, Text label)
    {
        float room = label.Transform.Size.X;
        if (room <= 0 || label.WidthOnOneLine(text) <= room)
            return (text, caret);

        int start = Search(0, caret, from => label.WidthOnOneLine(text[CharStart(text, from)..caret]) <= room);
        start = CharStart(text, start);
        int end = Search(caret + 1, text.Length + 1, to => to > text.Length || label.WidthOnOneLine(text[start..to]) > room) - 1;
        end = CharStart(text, end);
        return (text[start..end], caret - start);
    }

    /// <summary>The first index in [low, high] at which the test holds, given that it holds from some index on.</summary>
    private static int Search(int low, int high, Func<int, bool> holds)
    {
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (holds(middle))
                high = middle;
            else
                low = middle + 1;
        }

        return low;
    }

    private static int CharStart(string text, int index) =>
        index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index - 1 : index;
}
