/*
 * Edits one line of text at its end and mirrors it in a label. Being selected turns editing on if
 * the control is interactable; typed text and Backspace then change Text, whose setter redraws the
 * label through Show.
 */
using System.Globalization;

namespace Brackenhold.Engine;

/// <summary>One line of text that the player types at its end.</summary>
public sealed class InputField : Control, ISelectHandler
{
    bool editing;

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            // Before the component is live only the value is stored; OnEnabled shows it later.
            if (IsLive)
                Show();
        }
    } = "";

    public override void OnSelect(PointerEvent pointer) => SetEditing(Interactable);

    void ISelectHandler.OnDeselect() => SetEditing(false);

    void ISelectHandler.OnTyped(string text) => Text += editing ? text : "";

    void ISelectHandler.OnKey(Key key)
    {
        // Backspace cuts at the start of the last text element, so an e with a combining accent,
        // two chars, goes in one stroke.
        if (key == Key.Enter)
            EventSystem.Current?.Select(null);
        else if (key == Key.Backspace && editing && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected internal override void OnDisabled()
    {
        if (EventSystem.Current is { } events && events.Selected == this)
            events.Select(null);
    }

    void SetEditing(bool value)
    {
        App.Host.SetTyping(editing = value);
        Show();
    }

    void Show() => (Label.RichText, Label.Text) = (false, editing ? Text + "_" : Text);
}
