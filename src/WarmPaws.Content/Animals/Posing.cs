using WarmPaws.Engine;
using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Animals;

/// <summary>Steps of a clip in an animal's own terms. Angles are in degrees.</summary>
public static class Posing
{
    private const float BlinkSeconds = 0.22f;

    extension(Clip clip)
    {
        /// <summary>A positive pitch dips the nose and swings a leg back.</summary>
        public Clip Pitch(Bone bone, Func<float, float> degrees) => clip.Turn(bone, t => new Vector3(degrees(t), 0, 0));

        public Clip Turn(Bone bone, Func<float, Vector3> degrees) => clip.Turn(bone.ToString(), degrees);

        public Clip Move(Bone bone, Func<float, Vector3> offset) => clip.Move(bone.ToString(), offset);

        public Clip Stretch(Bone bone, Func<float, Vector3> factors) => clip.Stretch(bone.ToString(), factors);

        /// <summary>Turns a bone of the right side, and its twin as in a mirror.</summary>
        public Clip TurnPair(Bone right, Func<float, Vector3> degrees) =>
            clip.Turn(right, degrees).Turn(right.Twin, t => degrees(t) * new Vector3(1, -1, -1));

        public Clip PitchPair(Bone right, Func<float, float> degrees) =>
            clip.Pitch(right, degrees).Pitch(right.Twin, degrees);

        /// <summary>Lifts both ears outward. Their tips go further.</summary>
        public Clip Ears(Func<float, float> degrees) => clip
            .TurnPair(Bone.RightEar, t => new Vector3(0, 0, 0.35f * degrees(t)))
            .TurnPair(Bone.RightEarTip, t => new Vector3(0, 0, 0.65f * degrees(t)));

        /// <summary>Swings the tail that many times in the clip, each joint a little after the one before.</summary>
        public Clip Wag(int times, Func<float, float> degrees) => clip
            .Turn(Bone.Tail, t => new Vector3(0, -0.7f, -0.7f) * degrees(t) * Wave.Sine(t, times))
            .Turn(Bone.TailMiddle, t => new Vector3(0, 0, -0.5f * degrees(t) * Wave.Sine(t, times, lag: 0.12f)))
            .Turn(Bone.TailTip, t => new Vector3(0, 0, -0.5f * degrees(t) * Wave.Sine(t, times, lag: 0.24f)));

        /// <summary>Raises both brows, by metres.</summary>
        public Clip Brows(Func<float, float> height)
        {
            Vector3 UpTheForehead(float t) => new Vector3(0, 1, -0.6f) * height(t);

            return clip.Move(Bone.RightBrow, UpTheForehead).Move(Bone.LeftBrow, UpTheForehead);
        }

        /// <summary>From 0, open, to 1, shut: the eyes narrow, then change places with the lids.</summary>
        public Clip ShutEyes(Func<float, float> shut)
        {
            Vector3 Narrowed(float t) => new(1, 1 - (0.9f * shut(t)), 1);

            // The lid is out before the eye sinks, so that no frame shows a face with neither.
            var depth = Vector3.UnitZ * Eyes.HidingDepth;
            Vector3 Forward(float t) => depth * Scalar.SmoothStep(0.6f, 0.75f, shut(t));
            Vector3 Sunk(float t) => -depth * Scalar.SmoothStep(0.75f, 0.85f, shut(t));

            return clip
                .Stretch(Bone.RightEye, Narrowed)
                .Stretch(Bone.LeftEye, Narrowed)
                .Move(Bone.RightEye, Sunk)
                .Move(Bone.LeftEye, Sunk)
                .Move(Bone.RightLid, Forward)
                .Move(Bone.LeftLid, Forward);
        }

        /// <summary>Blinks once from each of these moments.</summary>
        public Clip Blink(params float[] moments) => clip.ShutEyes(t =>
        {
            var shut = 0f;
            foreach (var moment in moments)
            {
                shut += Wave.Bump(t, moment, moment + (BlinkSeconds / clip.Length));
            }

            return shut;
        });
    }
}
