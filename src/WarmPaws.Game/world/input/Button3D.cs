/*
 * Shows a machine button's state by switching between up to three objects, with SetState as the
 * one place that changes both the state and what is visible.
 */
namespace WarmPaws.Rules.World;

public enum Button3DType
{
    undef,
    xray_left,
    xray_right,
    xray_forward,
    xray_backward,
    xray_scan,
    cardio_start,
    cardio_stop,
    cardio_speed,
}

public enum Button3DState
{
    undef,
    normal,
    pressed,
    deactivated,
}

/// <summary>A button on a machine in a room, shown by one object for each of its states.</summary>
public sealed class Button3D : Component
{
    public Button3DType type { get; init; }

    public Button3DState state { get; private set; }

    public Node? objNormal { get; init; }

    public Node? objPressed { get; init; }

    public Node? objDeactivated { get; init; }

    /// <summary>
    /// An object left null is skipped, and undef matches none of the three, so it hides them all.
    /// </summary>
    public void SetState(Button3DState _state)
    {
        state = _state;
        objNormal?.Active = _state == Button3DState.normal;
        objPressed?.Active = _state == Button3DState.pressed;
        objDeactivated?.Active = _state == Button3DState.deactivated;
    }
}
