/*
 * Feeds hand-made SDL events to an InputTranslator and compares the input events it posts, in
 * order. Translate makes a new translator for the events of one call, so held buttons and finger
 * numbers carry over within that call but not to the next. Button, Finger and Keystroke build the
 * events, at fixed positions where there is one.
 */
using SDL;
using WarmPaws.Desktop.Windowing;
using WarmPaws.Engine;
using static SDL.SDL_EventType;

namespace WarmPaws.Tests.Windowing;

public sealed class InputTranslatorTests
{
    private static readonly SDL_Event FocusLost = new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST };

    /// <summary>
    /// Points are doubled to pixels and y is counted from the bottom of 100: (10, 10) becomes (20,
    /// 100 - 20) = (20, 80). The move to (-5, 60) becomes (-10, 100 - 120) = (-10, -20), so
    /// positions outside the window aren't clamped. The right button posts nothing, nor does the
    /// mouse that SDL imitates from touches, which would double the finger's own events.
    /// </summary>
    [Fact]
    public void OnlyTheRealLeftButtonCountsInPixelsFromTheBottomLeft()
    {
        var posted = Translate(
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT),
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, mouse: SDL3.SDL_TOUCH_MOUSEID),
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN),
            new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = -5, y = 60 } },
            Button(SDL_EVENT_MOUSE_BUTTON_UP),
            new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -2, mouse_x = 1, mouse_y = 1 } });

        Assert.Equal(
            [
                InputEvent.Down(new(20, 80)),
                InputEvent.Move(new(-10, -20)),
                InputEvent.Up(new(20, 80)),
                InputEvent.Wheel(new(2, 98), -2),
            ],
            posted);
    }

    /// <summary>
    /// Finger 700 gets number 0 and 31 gets 1. Lifting 700 frees 0, which goes to finger 5, while
    /// 31 keeps 1 until it is cancelled.
    /// </summary>
    [Fact]
    public void FingersKeepTheirNumbersAndFreeOnesAreReused()
    {
        var at = new Vector2(50, 75);

        var posted = Translate(
            Finger(SDL_EVENT_FINGER_DOWN, 700),
            Finger(SDL_EVENT_FINGER_DOWN, 31),
            Finger(SDL_EVENT_FINGER_UP, 700),
            Finger(SDL_EVENT_FINGER_MOTION, 31),
            Finger(SDL_EVENT_FINGER_DOWN, 5),
            Finger(SDL_EVENT_FINGER_CANCELED, 31));

        Assert.Equal(
            [
                InputEvent.Down(at, 0),
                InputEvent.Down(at, 1),
                InputEvent.Up(at, 0),
                InputEvent.Move(at, 1),
                InputEvent.Down(at, 0),
                InputEvent.Cancel(1),
            ],
            posted);
    }

    [Fact]
    public void LosingTheFocusCancelsWhatIsHeldAndNoLateReleaseFollows()
    {
        var posted = Translate(
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN),
            Finger(SDL_EVENT_FINGER_DOWN, 9),
            FocusLost,
            Button(SDL_EVENT_MOUSE_BUTTON_UP),
            Finger(SDL_EVENT_FINGER_UP, 9),
            FocusLost);

        // Skips the two presses. The releases after the loss of focus post nothing, and neither
        // does the second loss, as nothing is held by then.
        Assert.Equal([InputEvent.Cancel(), InputEvent.Cancel(0)], posted.Skip(2));
    }

    /// <summary>
    /// The repeated press is dropped, and A posts nothing.
    /// </summary>
    [Fact]
    public void EscapeIsTheBackKeyAndDoesNotRepeat()
    {
        var posted = Translate(
            Keystroke(SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_ESCAPE),
            Keystroke(SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_ESCAPE, repeat: true),
            Keystroke(SDL_EVENT_KEY_UP, SDL_Keycode.SDLK_ESCAPE),
            Keystroke(SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_A),
            Keystroke(SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_SPACE));

        Assert.Equal([InputEvent.KeyDown(Key.Back), InputEvent.KeyUp(Key.Back), InputEvent.KeyDown(Key.Space)], posted);
    }

    /// <summary>In a window of 100 by 50 points on a display with two pixels to the point.</summary>
    private static List<InputEvent> Translate(params SDL_Event[] events)
    {
        List<InputEvent> posted = [];
        var translator = new InputTranslator(posted.Add) { WindowSize = new(100, 50), PixelSize = new(200, 100) };
        foreach (var each in events)
        {
            translator.Translate(each);
        }

        return posted;
    }

    /// <summary>
    /// SDL_Event is a union, so the type set in the nested struct is also the type of the event
    /// itself.
    /// </summary>
    private static SDL_Event Button(
        SDL_EventType type, SDLButton button = SDLButton.SDL_BUTTON_LEFT, SDL_MouseID mouse = 0) =>
        new() { button = new() { type = type, button = (byte)button, which = mouse, x = 10, y = 10 } };

    /// <summary>
    /// SDL gives finger positions as fractions of the window: 0.25 is 50 of 200 pixels across, and
    /// 25 from the top, or 75 from the bottom, of 100.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.25f, y = 0.25f } };

    private static SDL_Event Keystroke(SDL_EventType type, SDL_Keycode key, bool repeat = false) =>
        new() { key = new() { type = type, key = key, repeat = repeat } };
}
