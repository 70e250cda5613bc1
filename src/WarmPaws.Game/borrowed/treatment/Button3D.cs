/*
 * Describes a button in the room: its type is fixed at creation, its state can change. Both enums
 * start with undef, the default value.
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

public class Button3D : Component
{
    public Button3DType type { get; init; }

    public Button3DState state { get; set; }
}
