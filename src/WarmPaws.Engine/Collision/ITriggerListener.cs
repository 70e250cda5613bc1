namespace WarmPaws.Engine.Collision;

/// <summary>A component beside a trigger. It is told after the fixed steps, and every enter gets its exit.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>The other collider moved away or was disabled or destroyed, or the trigger was disabled.</summary>
    void OnTriggerExit(Collider other);
}
