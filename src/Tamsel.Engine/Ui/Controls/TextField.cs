/*
 * Edits a label's text at a caret while the field holds the focus. One field at most is focused
 * per run: a press claims the slot and asks Input for text, and Blur gives both up. Insert and
 * Edit change the label, and OnLateUpdate then drops the focus if the field is covered and places
 * the caret and placeholder.
 */
namespace Tamsel.Engine;

/// <summary>One line of text that the player edits after clicking it. It takes only characters that its font can show.</summary>
public sealed class TextField : Component, IPointerDownHandler
{
    private const double BlinkSeconds = 1;

    private static readonly PerRun<TextField?> Current = new();

    public Label Label = null!;

    /// <summary>A child of the label's object.</summary>
    public SceneObject Caret = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder;

    public int MaxLength = int.MaxValue;

    private int _caret;
    private double _lastEdit;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => Label.Text;
        set
        {
            // Text set from code is cut to MaxLength but not checked against the font.
            Label.Text = value.Length > MaxLength ? value[..MaxLength] : value;
            MoveCaret(Label.Text.Length);
        }
    }

    internal static TextField? Focused => Current.Value;

    public void OnPointerDown()
    {
        Current.Value = this;
        Input.WantsText = true;
        MoveCaret(Text.Length);
    }

    internal void Blur()
    {
        // Only the holder may clear the slot, so disabling one field leaves another's focus alone.
        if (Focused == this)
            (Current.Value, Input.WantsText) = (null, false);
    }

    internal void Insert(ReadOnlySpan<char> typed)
    {
        foreach (char character in typed)
        {
            if (Text.Length < MaxLength && Label.Font.Has(character))
            {
                // Writes to the label directly, since the Text setter would send the caret to the
                // end.
                Label.Text = Text.Insert(_caret, character.ToString());
                MoveCaret(_caret + 1);
            }
        }
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            // The guards keep Remove in range; at either end of the text the key does nothing.
            case Key.Backspace when _caret > 0:
                Label.Text = Text.Remove(_caret - 1, 1);
                MoveCaret(_caret - 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Label.Text = Text.Remove(_caret, 1);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? _caret - 1 : _caret + 1);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Enter:
                // Focus is given up first, so a Submitted handler can focus a field without losing
                // it again here.
                Blur();
                Submitted?.Invoke();
                break;
        }
    }

    protected override void OnDisable() => Blur();

    protected override void OnLateUpdate()
    {
        // A field that something has come to cover must not keep the keys.
        if (Focused == this && UiPicker.PointOf(Owner) is null)
            Blur();

        bool isEdited = Focused == this;
        Placeholder?.SetActive(!isEdited && Text.Length == 0);
        // Counting from the last caret move shows the caret for the first half second after it,
        // then hides it for the next half.
        Caret.SetActive(isEdited && (Clock.RealTime - _lastEdit) % BlinkSeconds < BlinkSeconds / 2);
        Caret.Transform.LocalPosition = new Vector3(Label.PenAt(_caret), 0, 0);
    }

    /// <summary>
    /// Clamps to the current text, so change the label first: typing at the end of "ab" must make
    /// it "abc" before the caret can go to 3.
    /// </summary>
    private void MoveCaret(int index) => (_caret, _lastEdit) = (Math.Clamp(index, 0, Text.Length), Clock.RealTime);
}
