/*
 * Takes typed letters and editing keys while the field has the focus and can interact, and shows
 * the result in Label. OnFrame reads the input, and changes to the text go through Edit, which
 * sets _text and _caret together and then refreshes the label and placeholder. _caret counts the
 * characters before it, from 0 to the text's length.
 */
namespace Vantro.Engine.Ui;

/// <summary>One line of text that the user types while the field has the focus.</summary>
public sealed class TextField : Selectable
{
    private const char MaskLetter = '•';

    [Authored] private string _text = "";
    private int _caret;

    [Authored] public RichText Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    [Authored] public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label that blinks where the next letter goes.</summary>
    [Authored] public Graphic? Caret { get; set; }

    [Authored] public bool IsMasked { get; set; }
    [Authored] public int MaxLength { get; set; } = 40;

    public string Text
    {
        get => _text;
        set => Edit(value, value.Length);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Pushes the authored text into the label and puts the caret at its end.
        Edit(_text, _text.Length);
    }

    protected override void OnFrame()
    {
        var isTyping = HasFocus && CanInteract;
        // Set before the early return, so that the caret also goes dark when typing stops.
        Caret?.Enabled = isTyping && Clock.RealTime % 1.0 < 0.6;
        if (!isTyping) return;

        if (Input.TypedText.Length > 0) Insert(string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter))));
        if (Input.WasPressed(Key.Backspace) && _caret > 0) Edit(_text.Remove(_caret - 1, 1), _caret - 1);
        if (Input.WasPressed(Key.Delete) && _caret < _text.Length) Edit(_text.Remove(_caret, 1), _caret);
        if (Input.WasPressed(Key.Left)) _caret = Math.Max(0, _caret - 1);
        if (Input.WasPressed(Key.Right)) _caret = Math.Min(_text.Length, _caret + 1);
        if (Input.WasPressed(Key.Home)) _caret = 0;
        if (Input.WasPressed(Key.End)) _caret = _text.Length;
        Caret?.Rect.LocalPosition = Caret.Rect.LocalPosition.WithX(Label.CaretX(_caret));
    }

    private void Insert(string typed)
    {
        // Text set from code can exceed MaxLength, hence the lower bound of 0. With 38 of 40
        // characters used, typing "abc" adds "ab".
        typed = typed[..Math.Clamp(MaxLength - _text.Length, 0, typed.Length)];
        Edit(_text.Insert(_caret, typed), _caret + typed.Length);
    }

    private void Edit(string text, int caret)
    {
        (_text, _caret) = (text, caret);
        // One mask letter per character keeps _caret valid as an index into the label.
        Label.Text = IsMasked ? new string(MaskLetter, text.Length) : text;
        Placeholder?.Enabled = text.Length == 0;
    }
}
