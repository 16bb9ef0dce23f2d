using OrbitHaulers.Desktop.Video;
using OrbitHaulers.Engine;
using OrbitHaulers.Engine.Input;

namespace OrbitHaulers.Desktop.Input;

/// <summary>Passes SDL's mouse, touch, wheel and keyboard events on to the game.</summary>
/// <remarks>
/// SDL reports the first finger on a touch screen as a mouse, and no other finger. It also captures the mouse while a button
/// is down, which keeps a drag going outside the window.
/// </remarks>
internal sealed class InputRouter(Runtime runtime, GameWindow window)
{
    private bool _isPressed;

    public void Route(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(e.button);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                runtime.Input.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.TurnWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                runtime.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                runtime.Input.TypeText(text);
                break;
        }
    }

    private void MoveTo(float x, float y) => runtime.Input.MovePointer(window.ToScreen(new Vector2(x, y)));

    private void Press(in SDL_MouseButtonEvent button)
    {
        _isPressed = true;
        MoveTo(button.x, button.y);
        runtime.Input.PressPointer();
    }

    private void Release(in SDL_MouseButtonEvent button)
    {
        _isPressed = false;
        MoveTo(button.x, button.y);
        runtime.Input.ReleasePointer();
        // A lifted finger hovers over nothing.
        if (button.which == SDL_TOUCH_MOUSEID)
            runtime.Input.LeaveWindow();
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => null,
    };
}
