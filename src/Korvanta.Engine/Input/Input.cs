namespace Korvanta.Engine;

/// <summary>What the player does in the current frame. The window and the tests say so through <see cref="Queue"/>.</summary>
public static class Input
{
    public static InputQueue Queue => World.Current.Input;

    /// <summary>The one finger, from the frame it lands to the frame it lifts.</summary>
    public static Touch? Touch => Queue.Touch;

    /// <summary>The text entered this frame.</summary>
    public static string TypedText => Queue.TypedText;

    /// <summary>What the input method is still composing, such as pinyin that has not become characters yet.</summary>
    public static string Composition => Queue.Composition;

    public static bool WentDown(Key key) => Queue.WentDown(key);
}
