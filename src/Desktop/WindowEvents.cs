/*
 * Carries SDL's events over to the stage: its input, its focus and whether it is in the
 * background. TakeAll empties the queue without waiting and WaitForOne sleeps until an event
 * comes; both hand what they get to Take, which picks the stage call by the event's type. Presses
 * and releases of mouse and keyboard are translated by ToKey and meet in SetKey. SDL wants its
 * events fetched on the thread that started video.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>Tells the stage what happens to its window.</summary>
sealed unsafe class WindowEvents(Stage stage, GameWindow window)
{
    public void TakeAll()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Take(happening);
    }

    /// <summary>
    /// Takes a single event and leaves any others queued for the next call; when SDL reports a
    /// failure, nothing reaches the stage.
    /// </summary>
    public void WaitForOne()
    {
        SDL_Event happening;
        if (SDL_WaitEvent(&happening))
            Take(happening);
    }

    static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };

    static Key? ToKey(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Pointer,
        SDLButton.SDL_BUTTON_RIGHT => Key.RightButton,
        _ => null,
    };

    void Take(in SDL_Event happening)
    {
        // SDL_Event is a union, so each case may read only the member that belongs to its type.
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetBackground(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.HasFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Input.MovePointer(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press or release finds it where the button
                // event took place.
                stage.Input.MovePointer(window.ToScreen(happening.button.x, happening.button.y));
                SetKey(ToKey(happening.button.Button), happening.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                SetKey(ToKey(happening.key.key), happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    void SetKey(Key? key, bool isDown)
    {
        // Null stands for a key or button that ToKey does not map, and it is dropped here.
        if (key == null)
            return;
        if (isDown)
            stage.Input.Press(key.Value);
        else
            stage.Input.Release(key.Value);
    }
}
