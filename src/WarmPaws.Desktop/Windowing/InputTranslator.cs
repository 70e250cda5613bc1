/*
 * Takes SDL events one at a time through Translate and hands the resulting input events to the
 * post callback at once. It remembers whether the left button is down and which fingers are, so
 * that moves and releases of fingers reach the pointer id given at their start, and a loss of
 * focus can cancel all that is held. Both sizes must be up to date before an event is translated,
 * because positions are scaled by them.
 */
using SDL;
using WarmPaws.Engine;
using static SDL.SDL3;

namespace WarmPaws.Desktop.Windowing;

/// <summary>Turns SDL's events into the engine's, and its window points into pixels from the bottom left.</summary>
internal sealed class InputTranslator(Action<InputEvent> post)
{
    /// <summary>The fingers that are down. A finger's place is its pointer id. Free places are reused.</summary>
    private readonly List<(SDL_TouchID Device, SDL_FingerID Finger)?> fingers = [];

    /// <summary>
    /// Lets a release through only after a press that was posted and not cancelled since.
    /// </summary>
    private bool mouseIsDown;

    /// <summary>The window's size in the units of mouse events, which on a dense display are not pixels.</summary>
    public Vector2 WindowSize { get; set; } = Vector2.One;

    public Vector2 PixelSize { get; set; } = Vector2.One;

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Mouse events that SDL makes from touches are left out, or one touch would count as
            // both mouse and finger.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                post(InputEvent.Move(FromWindow(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button, e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                post(InputEvent.Wheel(FromWindow(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when e.tfinger.touchID != SDL_MOUSE_TOUCHID:
                post(InputEvent.Down(FromShares(e.tfinger.x, e.tfinger.y), AddFinger(e.tfinger)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP
                or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnHeldFinger(e.tfinger, e.Type);
                break;
            // Repeats are dropped, so a held key posts one KeyDown. Keys that KeyOf answers with
            // null match no case.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                post(InputEvent.KeyDown(key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                post(InputEvent.KeyUp(key));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                CancelPointers();
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };

    /// <summary>
    /// In a window of 800×600 with 1600×1200 pixels, the point (100, 150) becomes (100, 450) and
    /// then (200, 900). WindowSize must not be zero in either direction.
    /// </summary>
    private Vector2 FromWindow(float x, float y) => new Vector2(x, WindowSize.Y - y) * (PixelSize / WindowSize);

    /// <summary>
    /// Finger positions are shares of the window from 0 to 1, so WindowSize plays no part: (0.25,
    /// 0.25) of 1600×1200 pixels gives (400, 900).
    /// </summary>
    private Vector2 FromShares(float x, float y) => new Vector2(x, 1 - y) * PixelSize;

    private void OnButton(in SDL_MouseButtonEvent e, bool isDown)
    {
        if (e.Button != SDLButton.SDL_BUTTON_LEFT || e.which == SDL_TOUCH_MOUSEID || !(isDown || mouseIsDown))
        {
            return;
        }

        mouseIsDown = isDown;
        var at = FromWindow(e.x, e.y);
        post(isDown ? InputEvent.Down(at) : InputEvent.Up(at));
    }

    private int AddFinger(in SDL_TouchFingerEvent e)
    {
        // Makes sure that the search below finds a free place. With places 0 and 2 taken the
        // finger gets 1; with 0 and 1 taken and no gap, the list grows and it gets 2.
        if (!fingers.Contains(null))
        {
            fingers.Add(null);
        }

        var pointer = fingers.IndexOf(null);
        fingers[pointer] = (e.touchID, e.fingerID);
        return pointer;
    }

    private void OnHeldFinger(in SDL_TouchFingerEvent e, SDL_EventType type)
    {
        var pointer = fingers.IndexOf((e.touchID, e.fingerID));
        // A finger that was never added, or was cancelled when the focus went, is ignored until it
        // comes down again.
        if (pointer < 0)
        {
            return;
        }

        var at = FromShares(e.x, e.y);
        if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            post(InputEvent.Move(at, pointer));
            return;
        }

        // The place is emptied, not removed, because removing it would shift the ids of the
        // fingers after it.
        fingers[pointer] = null;
        post(type == SDL_EventType.SDL_EVENT_FINGER_UP ? InputEvent.Up(at, pointer) : InputEvent.Cancel(pointer));
    }

    private void CancelPointers()
    {
        if (mouseIsDown)
        {
            mouseIsDown = false;
            post(InputEvent.Cancel());
        }

        for (var pointer = 0; pointer < fingers.Count; pointer++)
        {
            if (fingers[pointer] is not null)
            {
                post(InputEvent.Cancel(pointer));
            }
        }

        // Ids start from 0 again. Later events of the cancelled fingers find no place and post
        // nothing.
        fingers.Clear();
    }
}
