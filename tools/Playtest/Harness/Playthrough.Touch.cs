namespace Korvanta.Playtest;

// Input goes through the game's own queue and hit test. Positions are in canvas units from the top left.
public sealed partial class Playthrough
{
    const float SwipeLength = 480;
    const int SwipeFrames = 3;

    /// <summary>
    /// Touches the centre of a control whose path ends in <paramref name="name"/>. It fails if no such control can be
    /// reached, and does nothing while input is locked.
    /// </summary>
    public Playthrough Touch(string name, int index = 0)
    {
        var screen = Look();

        // Whole names come first, so that "CloseOnClick" never means an "AdCloseOnClick" beside it.
        var matches = screen.Offers(name) ? screen.Named(name) : screen.Controls.Where(control => control.Path.EndsWith(name));
        var control = matches.ElementAtOrDefault(index)
            ?? throw new PlaytestException($"There is no control {name} number {index}. {screen.Summary()}");
        return Tap(control.X, control.Y);
    }

    /// <summary>Like <see cref="Touch"/>, but first waits, as a player would, for the control to be there and the panels to rest.</summary>
    public Playthrough Tap(string name, int index = 0, float patience = 5) =>
        Until(() => ScreenReader.IsAtRest && Look().Named(name).Count() > index, patience, $"the control {name}").Touch(name, index);

    public Playthrough Tap(float x, float y) => Down(x, y).Up();

    public Playthrough Down(float x, float y) => Feed(input => input.TouchDown(new(x, Screen.Height - y)));

    public Playthrough Move(float x, float y) => Feed(input => input.TouchMove(new(x, Screen.Height - y)));

    public Playthrough Up() => Feed(input => input.TouchUp());

    /// <summary>A whole gesture with the finger, from the middle of the screen.</summary>
    public Playthrough Swipe(SwipeDirection direction)
    {
        var start = Screen.Size / 2;
        Down(start.X, start.Y);
        for (var frame = 1; frame <= SwipeFrames; frame++)
        {
            var travelled = direction.ToVector() * SwipeLength * frame / SwipeFrames;
            Move(start.X + travelled.X, start.Y - travelled.Y);
        }
        return Up();
    }

    public Playthrough Press(Key key) => Feed(input => input.Press(key));

    /// <summary>An arrow key: a whole swipe that presses no control.</summary>
    public Playthrough Press(SwipeDirection arrow) => Feed(input => input.KeySwipe(arrow)).Until(() => Input.Queue.IsEmpty);

    /// <summary>Enters text into the focused field.</summary>
    public Playthrough Type(string text) => Feed(input => input.Type(text));

    Playthrough Feed(Action<InputQueue> feed) => Do(() => feed(Input.Queue)).Step();
}
