/*
 * Links a room to its animal, its camera targets and the objects that can be hidden in it.
 */
namespace WarmPaws.Rules.World;

public class Room : Component
{
    public static Room? selected { get; set; }

    public RoomType roomType { get; set; }

    public AnimalData? animal { get; set; }

    public virtual CameraTarget? GetCamTarget() => null;

    /// <summary>
    /// Goes through the virtual GetCamTarget, so a subclass that overrides that one changes both
    /// targets.
    /// </summary>
    public CameraTarget? GetStrokeCamTarget() => GetCamTarget();

    public bool OnItem(Item _item, Vector3 _position) => false;

    public void SetAnimalToTarget(AnimalTargetType _type)
    {
    }

    public void HideObjects(HidableObjectType _type, bool _hide)
    {
    }

    public void OnBack()
    {
    }
}
