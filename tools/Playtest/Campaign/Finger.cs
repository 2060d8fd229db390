namespace Korvanta.Playtest;

/// <summary>Touches what is within reach this frame. What is not there yet is no failure: the bot looks again.</summary>
sealed class Finger(Playthrough game)
{
    const int DragFrames = 6;

    /// <summary>Taps the first control of that name, if one can be reached.</summary>
    public bool Tap(string name, Node? within = null)
    {
        var control = CanvasQuery.ReachableControls()
            .Find(control => control.Control.Node.Name == name && (within is null || control.Control.Node.IsWithin(within)));
        if (control is not null)
        {
            game.Tap(control.Center.X, Screen.Height - control.Center.Y);
        }
        return control is not null;
    }

    /// <summary>Drags a sideways list so that an entry comes toward the middle of the screen.</summary>
    public void ScrollTo(RectNode entry)
    {
        var place = Screen.FromCanvas(entry.WorldCenter);
        var (middle, y) = (Screen.Width / 2f, Screen.Height - place.Y);
        var travel = Math.Clamp(middle - place.X, -middle / 2, middle / 2);
        game.Down(middle, y);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            game.Move(middle + travel * frame / DragFrames, y);
        }
        game.Up();
    }
}
