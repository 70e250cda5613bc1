namespace WarmPaws.Rules.Treatment;

/// <summary>Where a machine stands for its examination.</summary>
public static class DeviceDocking
{
    /// <summary>
    /// Puts the machine at the camera pose on the patient, and leaves it standing there in the room: the camera holds
    /// still while the patient breathes and sways, and so does the machine, so that it stays where the finger is.
    /// </summary>
    public static void HangAt(Node _machine, CameraTarget _target)
    {
        Game.SetAsParentAndReset(_machine, _target.Node);
        if (Room.selected is { } room)
        {
            _machine.SetParent(room.Node, keepWorldPose: true);
        }
    }
}
