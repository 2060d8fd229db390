/*
 * Turns SDL window events into calls on an InputQueue. Translate sorts an event into a touch, a
 * key, typed text or text still being composed, and passes mouse positions through a Letterbox so
 * that they arrive in Screen units. FollowTextEntry turns SDL's text input on and off and
 * remembers the field in textEntryArea. Press reads that same field, so that letters typed into a
 * text box do not also swipe.
 */
using SDL;
using static SDL.SDL3;

namespace Korvanta.Platform;

/// <summary>Turns the mouse and the keyboard into the game's finger, keys and text. SDL reports a touch screen as a mouse.</summary>
sealed unsafe class WindowInput(SDL_Window* window)
{
    /// <summary>
    /// The area last handed to SDL, or null while text input is off.
    /// </summary>
    Rect? textEntryArea;

    /// <summary>
    /// Measured anew at each use, so a resized window takes effect with the next event.
    /// </summary>
    Letterbox Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    public void Translate(in SDL_Event happening, InputQueue input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = Picture.ToScreen(new(happening.button.x, happening.button.y));
                // A press on the bars starts no touch. Moves and releases go through unchecked, so
                // a finger that leaves the picture is still followed and lifted.
                if (new Rect(Vector2.Zero, Screen.Size).Contains(point))
                {
                    input.TouchDown(point);
                }
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.TouchMove(Picture.ToScreen(new(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.TouchUp();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happening.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Has the input method on, with its candidates beside the field, only while text is being entered.</summary>
    public void FollowTextEntry(Rect? area)
    {
        // Repeating the same area costs nothing and does not start text input again.
        if (area == textEntryArea)
        {
            return;
        }
        textEntryArea = area;
        if (area is not { } field)
        {
            SDL_StopTextInput(window);
            return;
        }
        // Screen y runs up and window y down, so field.Max gives the upper edge. In a picture 1000
        // high without bars, a field from 0.1 to 0.2 of the height has low.Y 900 and high.Y 800:
        // the box starts at 800 and is 100 high.
        var (low, high) = (Picture.ToWindow(field.Min), Picture.ToWindow(field.Max));
        var box = new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
        SDL_SetTextInputArea(window, &box, 0);
        SDL_StartTextInput(window);
    }

    /// <summary>By place on the keyboard, so that WASD is a cross in every layout.</summary>
    static SwipeDirection? SwipeOf(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_UP or SDL_Scancode.SDL_SCANCODE_W => SwipeDirection.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN or SDL_Scancode.SDL_SCANCODE_S => SwipeDirection.Down,
        SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A => SwipeDirection.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D => SwipeDirection.Right,
        _ => null,
    };

    /// <summary>
    /// Goes by the key's meaning in the current layout, unlike SwipeOf, which goes by its place.
    /// </summary>
    static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };

    void Press(in SDL_KeyboardEvent stroke, InputQueue input)
    {
        // A held key repeats for Backspace alone. Other repeats fall through to the swipe branch,
        // which refuses them too.
        if (KeyOf(stroke.key) is { } key && (!stroke.repeat || key == Key.Backspace))
        {
            input.Press(key);
        }
        else if (SwipeOf(stroke.scancode) is { } direction && !stroke.repeat && textEntryArea is null)
        {
            input.KeySwipe(direction);
        }
    }
}
