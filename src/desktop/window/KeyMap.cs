/*
 * Translates an SDL key event into the engine's Key, trying the shortcut letter first and the
 * key's position after that. WindowEvents sends no key event when the result is Key.None.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Qelvora.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// Keys go by their place, so that WASD keeps its shape on any layout. With Control or Command a letter goes by
    /// its label instead, as shortcuts do.
    /// </summary>
    public static Key Of(in SDL_KeyboardEvent key)
    {
        var isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // On a French layout the key right of Tab is labelled A: with Control it gives Key.A,
        // alone it gives Key.Q. Shortcuts on other characters fall through to the position.
        if (isShortcut && key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
            return Key.A + (int)(key.key - SDL_Keycode.SDLK_A);
        // The ranges are mapped by offset, so Key must keep A to Z and Digit1 to Digit9
        // consecutive and in order. SDL puts 0 after 9, hence its own case.
        return key.scancode switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (key.scancode - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (key.scancode - SDL_SCANCODE_1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
            SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
            _ => Key.None,
        };
    }
}
