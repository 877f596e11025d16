/*
 * Drains SDL's event queue into the world's Input once per frame. RunFrame calls PollEvents after
 * resizing the display and before stepping the world, so positions use the current height and the
 * step sees what was queued. PollEvents handles mouse, text and focus itself and passes each key
 * press to PressKey, which answers shortcuts first and asks KeyOf about the rest. Typed characters
 * arrive as text events, not as keys.
 */
using SDL;
using static SDL.SDL3;

namespace Vantoro.Platform;

// SDL reports a touch as the left mouse button, and goes on reporting a drag that leaves the window. The left
// button is the pointer; the others only answer a tip.
public sealed unsafe partial class GameWindow
{
    private void PollEvents(World world)
    {
        Input input = world.Input;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.QueueMove(ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                    when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.QueuePress(ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.QueueRelease();
                    break;
                // Left-button events are taken by the guarded cases above, so only the other
                // buttons reach this case and the next.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    input.QueueOtherButton(down: true);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    input.QueueOtherButton(down: false);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.QueueWheel(next.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input.QueueText(next.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN:
                    PressKey(next.key, input);
                    break;
                // The button may be let go over another window, which would leave the press held
                // here, so losing focus ends it.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    input.QueueRelease();
                    break;
            }
        }

        // SDL counts window units down from the top; the display counts pixels up from the bottom.
        // At density 2 and height 1440, (100, 50) becomes (200, 1340).
        Vector2 ToScreen(float x, float y)
        {
            float density = SDL_GetWindowPixelDensity(Handle);
            return new Vector2(x * density, world.Display.Height - y * density);
        }
    }

    private void PressKey(SDL_KeyboardEvent press, Input input)
    {
        bool alt = (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // AltGr reads as Control and Alt on some systems, and types letters.
        bool command = !alt && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

        // The toggle ignores repeats, or holding the key would flip the window back and forth.
        // This test comes before KeyOf so that Alt+Return is not also queued as Enter.
        if (press.key == SDL_Keycode.SDLK_F11 || (alt && press.key == SDL_Keycode.SDLK_RETURN))
        {
            if (!press.repeat)
                FullScreen = !FullScreen;
        }
        else if (command && press.key == SDL_Keycode.SDLK_V)
            input.QueueText(SDL_GetClipboardText() ?? "");
        else if (command && press.key == SDL_Keycode.SDLK_A)
            input.QueueKey(Key.SelectAll);
        else if (KeyOf(press.key) is { } key && !(press.repeat && key is Key.Back or Key.Enter))
            input.QueueKey(key, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    /// <summary>
    /// Null drops the key. Letters and digits belong there, since their text event already brings
    /// them and a key as well would count them twice.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };
}
