namespace WarmPaws.Engine;

public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,
    Space,
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The pointer was taken away, as when the window loses the focus: a release that is no click.</summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
}

/// <summary>One thing that the player did, as a host reports it. Positions are screen points.</summary>
public readonly record struct InputEvent(InputKind Kind, int PointerId, Vector2 Position, float Notches, Key Key)
{
    /// <summary>The mouse's pointer id. Fingers count from 0.</summary>
    public const int Mouse = -1;

    public static InputEvent Down(Vector2 at, int pointer = Mouse) =>
        new(InputKind.PointerDown, pointer, at, 0, default);

    public static InputEvent Move(Vector2 to, int pointer = Mouse) =>
        new(InputKind.PointerMove, pointer, to, 0, default);

    public static InputEvent Up(Vector2 at, int pointer = Mouse) => new(InputKind.PointerUp, pointer, at, 0, default);

    public static InputEvent Cancel(int pointer = Mouse) => new(InputKind.PointerCancel, pointer, default, 0, default);

    /// <summary>Positive notches roll away from the player, which zooms in.</summary>
    public static InputEvent Wheel(Vector2 at, float notches) => new(InputKind.Wheel, Mouse, at, notches, default);

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Mouse, default, 0, key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Mouse, default, 0, key);
}
