using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Qelvora.Desktop;

/// <summary>Translates SDL's events for <see cref="Input"/>, and keeps the input method in step with the text focus.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window)
{
    private ITextReceiver? typingInto;
    private Rect caret;

    /// <summary>Pixels to one of the units in which SDL reports the mouse.</summary>
    private float density = 1f;

    public void Pump()
    {
        FollowTextFocus();
        HoldPointer();
        SDL_AddEventWatch(&ListenAfterClick, (nint)window);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Runtime.Quit();
            else if (next.Type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESIZED)
                ReadSize();
            else if (Translate(next) is { } input)
                Input.Send(input);
            if (next.Type == SDL_EVENT_KEY_DOWN && !SDL_TextInputActive(window))
                TypeAhead(next.key);
            if (next.Type == SDL_EVENT_MOUSE_MOTION && (next.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
                Input.Send(new(InputKind.RightDrag, new Vector2(next.motion.xrel, next.motion.yrel) * density));
        }
        SDL_RemoveEventWatch(&ListenAfterClick, (nint)window);
    }

    public void ReadSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.WindowSize = new(Math.Max(width, 2), Math.Max(height, 2));
        density = MathF.Max(SDL_GetWindowPixelDensity(window), 0.1f);
    }

    private InputEvent? Translate(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION when SDL_GetWindowRelativeMouseMode(window) => new(
                InputKind.MouseDelta,
                new Vector2(e.motion.xrel, e.motion.yrel) * density
            ),
            SDL_EVENT_MOUSE_MOTION => new(InputKind.MouseMove, new Vector2(e.motion.x, e.motion.y) * density),
            // A held mouse is hidden, and clicks where the aim is: in the middle, where it was held.
            SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => new(
                e.button.down ? InputKind.MouseDown : InputKind.MouseUp,
                SDL_GetWindowRelativeMouseMode(window)
                    ? Screen.WindowSize / 2f
                    : new Vector2(e.button.x, e.button.y) * density
            ),
            SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, new(e.wheel.x, e.wheel.y)),
            SDL_EVENT_FINGER_DOWN => Finger(InputKind.FingerDown, e.tfinger),
            SDL_EVENT_FINGER_MOTION => Finger(InputKind.FingerMove, e.tfinger),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(InputKind.FingerUp, e.tfinger),
            SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Of(e.key) is not Key.None and var key => new(
                e.key.down ? InputKind.KeyDown : InputKind.KeyUp,
                Key: key
            ),
            SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new(InputKind.Composition, Text: e.edit.GetText() ?? ""),
            SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
            SDL_EVENT_DROP_FILE when e.drop.GetData() is { Length: > 0 } path => new(InputKind.FileDropped, Text: path),
            _ => null,
        };

    // A field gets the focus some frames after the click, and SDL has read the keys behind the click before it hands
    // the click over. Only from a watch can the input method be woken in time for them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool ListenAfterClick(nint window, SDL_Event* e)
    {
        if (e->Type == SDL_EVENT_MOUSE_BUTTON_DOWN && e->button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            var point = new Vector2(e->button.x, e->button.y) * SDL_GetWindowPixelDensity((SDL_Window*)window);
            if (UiEvents.HitTest(Screen.FromWindow(point))?.GetInParents<ITextReceiver>() != null)
                SDL_StartTextInput((SDL_Window*)window);
        }
        return true;
    }

    // A key or a button may give a field the focus too, and SDL makes no text until then. Input drops this text if no
    // field has the focus when its turn comes.
    private static void TypeAhead(in SDL_KeyboardEvent key)
    {
        const SDL_Keymod Shortcuts = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;
        var code = (uint)SDL_GetKeyFromScancode(key.scancode, key.mod, false);
        if (
            !key.repeat
            && (key.mod & Shortcuts) == 0
            && Rune.TryCreate(code, out var letter)
            && !Rune.IsControl(letter)
        )
            Input.Send(new(InputKind.Text, Text: letter.ToString()));
    }

    // A touch pad reports fingers too, but those move the mouse.
    private static InputEvent? Finger(InputKind kind, in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? new(kind, new Vector2(finger.x, finger.y) * Screen.WindowSize, Finger: (long)finger.fingerID)
            : null;

    // A held mouse starts from the middle of the window and is let go there, where its clicks land too.
    private void HoldPointer()
    {
        var held = Input.PointerHeld && Input.TextFocus == null;
        if (held == SDL_GetWindowRelativeMouseMode(window))
            return;
        if (held)
            SDL_WarpMouseInWindow(window, Screen.WindowSize.X / density / 2f, Screen.WindowSize.Y / density / 2f);
        SDL_SetWindowRelativeMouseMode(window, held);
    }

    private void FollowTextFocus()
    {
        var focus = Input.TextFocus;
        // A click that is still waiting for its frame may be about to give the focus.
        if (focus == null && Input.IsIdle && SDL_TextInputActive(window))
            SDL_StopTextInput(window);
        else if (focus != null && !SDL_TextInputActive(window))
            SDL_StartTextInput(window);
        if (focus != typingInto)
        {
            if (typingInto != null)
                SDL_ClearComposition(window);
            (typingInto, caret) = (focus, default);
        }
        if (focus == null || focus.CaretArea == caret)
            return;
        caret = focus.CaretArea;
        var corner = Screen.ToWindow(caret.Min + caret.Size with { X = 0f }) / density;
        var size = caret.Size / density;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(window, &area, 0);
    }
}
