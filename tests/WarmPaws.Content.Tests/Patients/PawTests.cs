/*
 * Measures how far the paw on the ground slides while a patient starts to walk, and compares it
 * with the slide at full pace. The test sends a patient straight along the Z axis, samples the
 * paws after each frame, and adds up the movement of the lowest one in each quarter of a second.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Patients;

public sealed class PawTests
{
    /// <summary>
    /// Counted in frames, at 60 to the second. Ten quarters make 150 frames, or 2.5 seconds.
    /// </summary>
    private const int QuarterSecond = 15;
    private const int Quarters = 10;

    // A planted paw rolls over its toes, so even a steady trot moves its bone a little.
    private const float Rolling = 1.2f;

    private static readonly Bone[] Paws = [Bone.LeftForePaw, Bone.RightForePaw, Bone.LeftHindPaw, Bone.RightHindPaw];

    // The lowest paw is the one on the ground. However it rolls over, setting off moves it no more than a full trot.
    [Theory]
    [InlineData(AnimalType.labrador)]
    [InlineData(AnimalType.llama)]
    [InlineData(AnimalType.cat)]
    public void A_paw_on_the_ground_skates_no_more_while_the_patient_sets_off_than_at_full_pace(AnimalType type)
    {
        using var app = new TestApp();
        var patient = AnimalTemplates.For(type).Instantiate(Scenes.Root);
        app.Step();
        var mover = patient.Require<AnimalMover>();
        mover.Enabled = true;
        mover.SetToTarget(Scenes.Root.AddChild(new Node("outside")).Add(new AnimalTarget()));
        mover.MoveTo(Scenes.Root.AddChild(new Node("std") { LocalPosition = new Vector3(0, 0, 8) })
            .Add(new AnimalTarget { type = AnimalTargetType.std }), false);
        var paws = Array.ConvertAll(Paws, paw => patient.Find(paw.ToString())!);

        var slides = new float[Quarters];
        var before = Array.ConvertAll(paws, paw => paw.Position);
        for (var frame = 0; frame < Quarters * QuarterSecond; frame++)
        {
            app.Step();
            var lowest = 0;
            for (var i = 1; i < paws.Length; i++)
            {
                lowest = paws[i].Position.Y < paws[lowest].Position.Y ? i : lowest;
            }

            // The paw that is lowest now is compared with its own place a frame ago. Frames 0 to
            // 14 fall in slide 0, and frame 15 opens slide 1.
            slides[frame / QuarterSecond] += MathF.Abs(paws[lowest].Position.Z - before[lowest].Z);
            before = Array.ConvertAll(paws, paw => paw.Position);
        }

        // A patient that stood still would slide nowhere and pass the comparison below.
        Assert.True(patient.Position.Z > 2, $"The {type} never set off.");
        // The first two quarters are left out as the time of setting off.
        var trotting = slides[2..].Max();
        Assert.True(
            slides[0] <= trotting * Rolling,
            $"The {type}'s paw skates {slides[0]:F3} as it sets off, {trotting:F3} trotting.");
    }
}
