/*
 * Links a room to its animal; the selected room is static, so shared by all callers.
 */
namespace WarmPaws.Rules.World;

public sealed class Room : Component
{
    public static Room? selected { get; set; }

    public AnimalData? animal { get; set; }

    public CameraTarget? GetCamTarget() => null;

    public bool OnItem(Item _item, Vector2 _position) => false;
}
