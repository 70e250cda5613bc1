/*
 * Lets a patient use up its furniture's supplies and finds the points it walks to, inside the room
 * or out through the flap. Supplies are reached through the current furniture, so without
 * furniture there is nothing to take. Targets that belong to the flap come from the flap found at
 * creation, and the others from the base room.
 */
namespace WarmPaws.Rules.World;

/// <summary>A room where a patient stays between treatments, living on its furniture's supplies.</summary>
public sealed class AnimalBox : Room
{
    public OutdoorArea? outdoorArea { get; init; }

    public BoxFlap? flap { get; private set; }

    /// <summary>Whether that much could be taken.</summary>
    public bool Consume(RoomEquipmentType _type, float _value)
    {
        if (Equipment(_type) is not { } equipment)
        {
            Log.Error($"AnimalBox.Consume: furniture {decoType} in room {id} could't find {_type}");
            return false;
        }

        return equipment.Consume(_value);
    }

    public float GetCharge(RoomEquipmentType _type) => Equipment(_type)?.charge ?? 0;

    public bool IsFlapOpen() => flap is { open: true };

    public void OnFlap() => flap?.OnClick();

    public override AnimalTarget? GetTarget(AnimalTargetType _type) => _type switch
    {
        AnimalTargetType.outside or AnimalTargetType.flap_inside or AnimalTargetType.flap_outside =>
            flap?.GetTarget(_type),
        _ => base.GetTarget(_type),
    };

    /// <summary>
    /// The way out joins the furniture's own targets only while this box is not the selected room,
    /// the flap is open and the patient's type may go outside. The flap is asked last, as it logs
    /// an error when it lacks the target.
    /// </summary>
    public override AnimalTarget? GetRandomTarget(Vector3 _position)
    {
        if (currentFurniture is not { } furniture)
        {
            return null;
        }

        List<AnimalTarget> extra = [];
        if (selected != this && IsFlapOpen() && animal is { } patient && AnimalFactory.IsAllowedOutside(patient.type)
            && flap!.GetTarget(AnimalTargetType.flap_inside) is { } way)
        {
            extra.Add(way);
        }

        return furniture.GetRandomAnimalTarget(_position, extra);
    }

    /// <summary>A fresh point in the outdoor run, always the same target moved.</summary>
    public AnimalTarget? GetOutsideTarget(Vector3 _position)
    {
        if (flap?.GetTarget(AnimalTargetType.outside) is not { } outside)
        {
            return null;
        }

        // Without an outdoor area the target is returned where it stands.
        outdoorArea?.GetRandomTarget(outside, _position);
        return outside;
    }

    protected override void OnCreate()
    {
        flap = Node.GetBelow<BoxFlap>(includeInactive: true);
        flap?.SetBox(this);
        base.OnCreate();
    }

    /// <summary>
    /// The enum's value is the index into the furniture's equipment list, so the two orders must
    /// match. A list that is too short gives null.
    /// </summary>
    private RoomEquipment? Equipment(RoomEquipmentType _type) =>
        currentFurniture is { } furniture && furniture.equipments.Count > (int)_type
            ? furniture.equipments[(int)_type]
            : null;
}
