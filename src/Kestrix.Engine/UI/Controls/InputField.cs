namespace Kestrix.Engine.UI;

using System.Text;

/// <summary>One line of typed text. It has the keyboard from a press on it until a press elsewhere.</summary>
internal sealed class InputField() : ValueControl<string>("")
{
    private const int MaxLength = 200;
    private const string Caret = "|";

    private bool showsCaret;

    /// <summary>Raised with the text when the submit key is pressed.</summary>
    public event Action<string>? Submitted;

    public Label? Label { get; set; }

    public bool HasKeyboard => Input.TypingInto == this;

    public void TakeKeyboard() => Input.Pointers.Select(Layout);

    internal void Type(string text) => Value += string.Concat(text.Where(character => !char.IsControl(character)));

    internal void Erase()
    {
        Rune.DecodeLastFromUtf16(Value, out _, out var length);
        Value = Value[..^length];
    }

    protected internal override void Update()
    {
        if (showsCaret != HasKeyboard)
        {
            showsCaret = HasKeyboard;
            Show();
        }
    }

    private protected override void Handle(PointerEvent pointer)
    {
        if (pointer.Kind == PointerEventKind.Submitted)
        {
            Guard.Raise(Submitted, Value);
        }
    }

    private protected override string Limit(string value) => value.Length > MaxLength ? value[..MaxLength] : value;

    private protected override void Show() => Label?.Text = showsCaret ? Value + Caret : Value;
}
