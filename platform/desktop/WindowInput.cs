/*
 * Runs the window's side of a frame in two steps. Take drains SDL's queue and Handle passes each
 * event on to the stage, converting window coordinates to world ones on the way. AfterFrame then
 * works the other way, carrying hover and keyboard focus back to SDL as a cursor shape and a text
 * input session. The two cached fields, _showsHand and _editing, hold what SDL was last told, so
 * it is called only on a change.
 */
namespace Sambrola.Desktop;

/// <summary>Turns the window's events into the stage's pointer, keyboard and focus. SDL reports a finger as a mouse.</summary>
internal sealed unsafe class WindowInput(GameWindow window, Stage stage)
{
    private readonly SDL_Cursor* _handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// The field that the running text input session was started for, or null when none is running.
    /// </summary>
    private TextField? _editing;
    private bool _showsHand;

    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until an event comes or the time is up, and handles all that have come.</summary>
    public void Take(int waitMilliseconds)
    {
        SDL_Event e;
        // Only the first event is waited for; polling then empties the queue without blocking. On
        // a time-out the wait gives false and nothing is handled.
        for (bool any = SDL_WaitEventTimeout(&e, waitMilliseconds); any; any = SDL_PollEvent(&e))
            Handle(e);
    }

    /// <summary>Brings the cursor and the input method in line with what the frame has changed.</summary>
    public void AfterFrame()
    {
        // Hover is refreshed before IsOverButton is read, because the stage may have moved under a
        // mouse that sent no event.
        stage.Pointer.RefreshHover();
        if (_showsHand != stage.Pointer.IsOverButton)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _handCursor : SDL_GetDefaultCursor());
        }

        if (_editing == stage.Keyboard.Focused)
            return;

        _editing = stage.Keyboard.Focused;
        // Moving straight from one field to another also ends the old session first, so the new
        // one starts with its own input area.
        SDL_StopTextInput(window.Handle);
        if (_editing is not null)
            StartTextInput(_editing);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            // Not every system tells of a lost picture by exposing, and a still stage would otherwise leave it lost.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.IsExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press carries its own position, and a finger may land without any motion
                // before it, so the pointer is moved there first.
                MovePointer(e.button.x, e.button.y);
                stage.Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(e.button.x, e.button.y);
                stage.Pointer.Release();
                // A lifted finger is no longer anywhere, unlike a mouse, so hover must not stay
                // behind. Leaving comes after the release, which still needs the position.
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
        }
    }

    /// <summary>
    /// Events come in window coordinates, while the stage expects pixels: at density 2, (100, 50)
    /// becomes pixel (200, 100) before it is turned into a world position.
    /// </summary>
    private void MovePointer(float x, float y) => stage.Pointer.MoveTo(stage.PixelToWorld(new Vector2(x, y) * window.Density));

    private void PressKey(SDL_KeyboardEvent key)
    {
        // Either Ctrl or the GUI key, left or right, makes V a paste, and the clipboard goes in
        // the same way as typed text. Ordinary characters arrive as text input events, so keys
        // without an EditKey are dropped here.
        if (key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            stage.Keyboard.Type(SDL_GetClipboardText() ?? "");
        else if (EditKeyOf(key.key) is { } editKey)
            stage.Keyboard.Press(editKey);
    }

    private void StartTextInput(TextField field)
    {
        // The reverse of MovePointer: world to pixels, then divided by the density. A field 300
        // units wide at 3 pixels per unit and density 2 gives an area 450 wide; fractions are cut
        // off.
        var topLeft = stage.WorldToPixel(field.ToWorld(field.Rect.PointAt(Anchor.TopLeft))) / window.Density;
        var size = field.Size * stage.PixelsPerUnit / window.Density;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };
}
