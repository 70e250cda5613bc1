using WarmPaws.Engine;

namespace WarmPaws.Content.Animals;

/// <summary>How the bones hang together, and where a species has them.</summary>
public static class Skeleton
{
    private const int BonesOfASide = Bone.LeftEar - Bone.RightEar;

    extension(Bone bone)
    {
        /// <summary>The same bone on the other side. One on the middle line is its own twin.</summary>
        public Bone Twin => bone switch
        {
            >= Bone.LeftEar => bone - BonesOfASide,
            >= Bone.RightEar => bone + BonesOfASide,
            _ => bone,
        };

        public bool IsLeft => bone >= Bone.LeftEar;
    }

    /// <summary>
    /// New nodes in the rest pose, in the order of <see cref="Bone"/>. The first holds all the others.
    /// </summary>
    public static Node[] Build(Proportions body, Face face)
    {
        var nodes = Array.ConvertAll(Enum.GetValues<Bone>(), bone => new Node(bone.ToString()));
        foreach (var bone in Enum.GetValues<Bone>().Skip(1))
        {
            var node = nodes[(int)ParentOf(bone)].AddChild(nodes[(int)bone]);
            node.Position = RestPosition(bone, body, face);
        }

        return nodes;
    }

    private static Bone ParentOf(Bone bone) => bone switch
    {
        { IsLeft: true } => ParentOf(bone.Twin).Twin,
        Bone.Tail or Bone.RightThigh => Bone.Hips,
        Bone.RightShoulder => Bone.Chest,
        Bone.RightEar or Bone.RightEye or Bone.RightLid or Bone.RightBrow => Bone.Head,
        _ => bone - 1,
    };

    private static Vector3 RestPosition(Bone bone, Proportions body, Face face) => bone switch
    {
        { IsLeft: true } => RestPosition(bone.Twin, body, face) * new Vector3(-1, 1, 1),
        Bone.Hips => body.Hips.At,
        Bone.Spine => body.Belly.At,
        Bone.Chest => body.Chest.At,
        Bone.Neck => body.Neck.At,
        Bone.Head => body.Nape.At,
        Bone.Jaw => body.Jaw,
        >= Bone.Tail and <= Bone.TailTip => body.Tail[bone - Bone.Tail].At,
        Bone.RightEar or Bone.RightEarTip => body.Ear[bone - Bone.RightEar].At,
        Bone.RightEye or Bone.RightLid => face.Eye.Position,
        Bone.RightBrow => face.Brow.Position,
        >= Bone.RightShoulder and <= Bone.RightForePaw => body.Foreleg[bone - Bone.RightShoulder].At,
        >= Bone.RightThigh and <= Bone.RightHindPaw => body.HindLeg[bone - Bone.RightThigh].At,
        _ => Vector3.Zero,
    };
}
