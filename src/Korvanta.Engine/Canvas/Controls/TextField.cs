/*
 * Edits one line of text and shows it on a Label. A tap gives it focus, and from then on Update
 * reports the field's area to the input queue, blinks the caret, takes in the frame's typing and
 * checks whether the edit ends. Typed text goes through the Text setter, which filters and
 * shortens it, while an unfinished composition is only joined to it on the label.
 */
using System.Globalization;

namespace Korvanta.Engine;

/// <summary>One line that the player types into, from a tap on it until Enter or a touch elsewhere.</summary>
public sealed class TextField : Component, IPointerHandler
{
    const float BlinksPerSecond = 1.2f;

    string composition = "";

    public event Action<string>? Changed;
    public event Action<string>? EditEnded;

    public required Label Label { get; init => (field = value).ReadsTags = false; }

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>In characters as the player counts them.</summary>
    public int MaxLength { get; set; } = 32;
    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            // Length is checked after control characters are gone. With a MaxLength of 3, adding
            // "d" to "abc" keeps "abc", so Changed is not raised.
            var kept = Head(string.Concat(value.Where(character => !char.IsControl(character))), MaxLength);
            if (field != kept)
            {
                field = kept;
                ShowText();
                Changed?.Invoke(kept);
            }
        }
    } = "";

    public void OnClick() => IsFocused = true;

    protected override void OnDisable() => EndEdit();

    protected internal override void Update()
    {
        if (!IsFocused)
        {
            return;
        }
        var area = RectNode.WorldRect;
        // Canvas space starts at the screen's centre, so half the screen is added to count from
        // its lower left corner.
        Input.Queue.TextEntryArea = Rect.Around(area.Center + Screen.Size / 2, area.Size);
        Label.ShowsCaret = Time.Elapsed * BlinksPerSecond % 1 < 0.6;
        // Taken before the check for the end, so that characters arriving in the same frame as
        // Enter still reach EditEnded.
        TakeTyping();
        var touchedElsewhere = Input.Touch is { Phase: TouchPhase.Began } touch && !area.Contains(Screen.ToCanvas(touch.Position).XY);
        if (touchedElsewhere || Input.WentDown(Key.Enter))
        {
            EndEdit();
        }
    }

    static string Head(string text, int length)
    {
        var info = new StringInfo(text);
        // An empty text has no first element to start from, even for nothing.
        return length >= info.LengthInTextElements ? text : length <= 0 ? "" : info.SubstringByTextElements(0, length);
    }

    void TakeTyping()
    {
        if (Input.TypedText.Length > 0)
        {
            Text += Input.TypedText;
        }
        // During a composition, Backspace must not eat into the text already entered.
        if (Input.WentDown(Key.Backspace) && Input.Composition.Length == 0)
        {
            // Removes a whole text element, even one of several chars. On empty text the length is
            // -1, for which Head returns "".
            Text = Head(Text, new StringInfo(Text).LengthInTextElements - 1);
        }
        if (composition != Input.Composition)
        {
            composition = Input.Composition;
            ShowText();
        }
    }

    void ShowText()
    {
        Label.Text = Text + composition;
        Placeholder?.SetActive(Label.Text.Length == 0);
    }

    /// <summary>
    /// Focus is cleared before EditEnded is raised, so a handler that disables the field does not
    /// end the edit twice.
    /// </summary>
    void EndEdit()
    {
        if (!IsFocused)
        {
            return;
        }
        (IsFocused, Label.ShowsCaret, composition) = (false, false, "");
        Input.Queue.TextEntryArea = null;
        ShowText();
        EditEnded?.Invoke(Text);
    }
}
