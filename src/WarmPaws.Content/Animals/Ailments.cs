using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Animals;

/// <summary>
/// How a patient idles while it is unwell, one clip for each value of the animator's float "health". The acting is
/// small and kind: droopy ears and slow blinks, never pain.
/// </summary>
public static class Ailments
{
    /// <summary>The clips in the order of "health": 0.1 is the first.</summary>
    public static IReadOnlyList<Clip> All { get; } =
        [Itch, Hurt, Cough, Abdominal, Circulatory, Flu, Breathless, Poison];

    /// <summary>It scratches behind its ear with the hind paw on the viewer's side, then shakes its head.</summary>
    public static Clip Itch => Clip.Loop("itch", 4)
        .Turn(Bone.Head, t => new Vector3(8 * Scratching(t), 14 * Scratching(t), 16 * Scratching(t)))
        .Turn(Bone.LeftThigh, t => new Vector3(-58, 0, -26) * Scratching(t))
        .Pitch(Bone.LeftHock, t => Scratching(t) * (34 + (16 * Wave.Sine(t, 24))))
        .Turn(Bone.Spine, t => new Vector3(0, 0, 6) * Scratching(t))
        .Ears(t => -8 * Scratching(t))
        .ShutEyes(t => 0.6f * Scratching(t))
        .Turn(Bone.Neck, t => new Vector3(0, 0, 14 * Wave.Sine(t, 6) * Wave.Bump(t, 0.6f, 0.85f)));

    /// <summary>It holds a sore fore paw off the floor, ears low.</summary>
    public static Clip Hurt => Clip.Loop("hurt", 4)
        .Turn(Bone.LeftShoulder, _ => new Vector3(-24, 0, 0))
        .Pitch(Bone.LeftWrist, _ => 30)
        .Turn(Bone.Head, t => new Vector3(10, -10 + (4 * Wave.Sine(t)), 0))
        .Ears(_ => -14)
        .Brows(_ => -0.006f)
        .Wag(2, _ => 6)
        .Blink(0.3f, 0.75f);

    /// <summary>Two little coughs a round: the chest jolts and the mouth opens.</summary>
    public static Clip Cough => Clip.Loop("cough", 3.5f)
        .Pitch(Bone.Neck, t => 14 * Coughing(t))
        .Turn(Bone.Head, t => new Vector3(12 * Coughing(t), 0, 0))
        .Pitch(Bone.Jaw, t => 3 + (16 * Coughing(t)))
        .Stretch(Bone.Chest, t => Vector3.One - (new Vector3(0.05f, 0.04f, 0) * Coughing(t)))
        .ShutEyes(t => 0.8f * Coughing(t))
        .Ears(_ => -8);

    /// <summary>It hunches its back and looks at its tummy.</summary>
    public static Clip Abdominal => Clip.Loop("abdominal", 5)
        .Pitch(Bone.Spine, _ => -6)
        .Pitch(Bone.Hips, _ => 8)
        .Turn(Bone.Head, t => new Vector3(18, -22 * Wave.Bump(t, 0.2f, 0.7f), 0))
        .Pitch(Bone.Neck, _ => 10)
        .Ears(_ => -12)
        .Blink(0.15f, 0.8f);

    /// <summary>It sways a little, dizzy, with heavy lids.</summary>
    public static Clip Circulatory => Clip.Loop("circulatory", 5)
        .Turn(Bone.Root, t => new Vector3(0, 0, 3 * Wave.Sine(t, 2)))
        .Turn(Bone.Head, t => new Vector3(8, 0, 8 * Wave.Sine(t, 2, lag: 0.15f)))
        .ShutEyes(t => 0.45f + (0.15f * Wave.Sine(t, 2)))
        .Ears(_ => -10);

    /// <summary>Droopy and sniffly, with a shiver now and then.</summary>
    public static Clip Flu => Clip.Loop("flu", 5)
        .Turn(Bone.Head, t => new Vector3(14 + (6 * Sniffing(t)), 0, 5))
        .Pitch(Bone.Neck, _ => 8)
        .Move(Bone.Root, t => Vector3.UnitX * 0.004f * Wave.Sine(t, 30) * Wave.Bump(t, 0.65f, 0.85f))
        .ShutEyes(t => 0.4f + (0.5f * Sniffing(t)))
        .Ears(_ => -18)
        .Wag(1, _ => 3);

    /// <summary>It pants quickly with its mouth open.</summary>
    public static Clip Breathless => Clip.Loop("breathless", 3)
        .Stretch(Bone.Chest, t => Vector3.One + (new Vector3(0.05f, 0.035f, 0) * Wave.Sine(t, 9)))
        .Pitch(Bone.Jaw, t => 12 + (4 * Wave.Sine(t, 9)))
        .Turn(Bone.Head, t => new Vector3(-4 + (2 * Wave.Sine(t, 9)), 0, 0))
        .Ears(_ => -6)
        .Blink(0.5f);

    /// <summary>Its tummy is upset: it wobbles, licks its lips and closes its eyes.</summary>
    public static Clip Poison => Clip.Loop("poison", 5)
        .Turn(Bone.Root, t => new Vector3(0, 0, 2.5f * Wave.Sine(t, 1)))
        .Turn(Bone.Head, t => new Vector3(16, 6 * Wave.Sine(t, 1, lag: 0.2f), 6 * Wave.Sine(t, 1)))
        .Pitch(Bone.Jaw, t => 6 * Wave.Bump(t, 0.4f, 0.55f))
        .Pitch(Bone.Spine, _ => -4)
        .ShutEyes(t => 0.55f + (0.3f * Wave.Bump(t, 0.6f, 0.95f)))
        .Ears(_ => -16);

    private static float Scratching(float t) => Wave.Bump(t, 0.1f, 0.6f);

    private static float Coughing(float t) => Wave.Bump(t, 0.2f, 0.32f) + Wave.Bump(t, 0.45f, 0.57f);

    private static float Sniffing(float t) => Wave.Bump(t, 0.3f, 0.42f);
}
