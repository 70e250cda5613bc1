namespace WarmPaws.Content.Animals;

/// <summary>
/// The joints that every animal has. Each is a node of this name, and all rest unturned, so that one clip fits all.
/// A parent comes before its children, and the left side repeats the right (+x) in the same order.
/// </summary>
public enum Bone
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    Tail,
    TailMiddle,
    TailTip,

    RightEar,
    RightEarTip,
    RightEye,
    RightLid,
    RightBrow,
    RightShoulder,
    RightWrist,
    RightForePaw,
    RightThigh,
    RightHock,
    RightHindPaw,

    LeftEar,
    LeftEarTip,
    LeftEye,
    LeftLid,
    LeftBrow,
    LeftShoulder,
    LeftWrist,
    LeftForePaw,
    LeftThigh,
    LeftHock,
    LeftHindPaw,
}
