using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A one-line text field. A click gives it the keyboard; it shows its state in the label that it is given.</summary>
public sealed class TextInput(Label label, float width, float height) : TouchArea(width, height)
{
    private const string Caret = "|";
    private const float DimAlpha = 0.4f;

    private string value = "";
    private string composition = "";
    private int caret;
    private bool isSelected;

    /// <summary>The localisation key of the hint that an empty field shows.</summary>
    public string? HintKey { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Whether a click selects the whole text, so that typing replaces it. Selected text is shown dimmed.</summary>
    public bool SelectsOnClick { get; set; }

    /// <summary>Called with the new text after each edit by the player.</summary>
    public Action<string>? OnChange { get; set; }

    /// <summary>Called when the player presses the enter key.</summary>
    public Action? OnSubmit { get; set; }

    public bool HasFocus => Runtime.Current.Input.Focus == this;

    public string Value
    {
        get => value;
        set
        {
            this.value = value;
            caret = value.Length;
            Show();
        }
    }

    public void Focus() => Runtime.Current.Input.Focus = this;

    internal override void Click()
    {
        isSelected = SelectsOnClick;
        Focus();
    }

    internal void Type(string text)
    {
        EndSelection(erase: true);
        var room = Math.Max(MaxLength - value.Length, 0);
        var fitting = string.Concat(text.Where(character => !char.IsControl(character)).Take(room));
        composition = "";
        Replace(caret, caret, fitting is [.. var whole, var last] && char.IsHighSurrogate(last) ? whole : fitting);
    }

    /// <summary>Shows what an input method is still putting together.</summary>
    internal void Compose(string text)
    {
        composition = text;
        Show();
    }

    internal void Edit(Key key)
    {
        EndSelection(erase: key is Key.Backspace or Key.Delete or Key.Paste);
        var previous = StringInfo.ParseCombiningCharacters(value).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(value, caret);
        caret = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, Key.End => value.Length, _ => caret };
        switch (key)
        {
            case Key.Backspace:
                Replace(previous, caret, "");
                break;
            case Key.Delete:
                Replace(caret, next, "");
                break;
            case Key.Paste:
                Type(Platform.Current.System.Clipboard);
                break;
            case Key.Enter:
                Blur();
                OnSubmit?.Invoke();
                break;
        }

        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Blur();

    private void Blur()
    {
        if (HasFocus)
            Runtime.Current.Input.Focus = null;
    }

    private void EndSelection(bool erase)
    {
        if (isSelected && erase)
        {
            value = "";
            caret = 0;
        }

        isSelected = false;
    }

    private void Replace(int from, int to, string text)
    {
        value = value[..from] + text + value[to..];
        caret = from + text.Length;
        Show();
        OnChange?.Invoke(value);
    }

    private void Show()
    {
        var focused = IsLive && HasFocus;
        var hinting = !focused && value.Length == 0 && HintKey is not null;
        label.Verbatim = true;
        label.Color = label.Color.WithAlpha(hinting || (focused && isSelected) ? DimAlpha : 1);
        label.Text = focused ? value.Insert(caret, composition + Caret) : value;
        label.Key = hinting ? HintKey : null;
    }
}
