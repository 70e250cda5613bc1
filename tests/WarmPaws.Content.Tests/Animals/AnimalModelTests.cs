/*
 * Holds every animal of the bestiary to what its mesh, bones and clips must keep. Two tests read
 * the vertices and bone weights from AnimalModel.Of without starting an engine; the others build
 * nodes inside a TestApp and step its clock by frames of 1/60 second. The theories draw their rows
 * from Bestiary.All, so a species or look listed there is tested without a change here.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Tests.Animals;

public class AnimalModelTests
{
    private static readonly (MeshDetail, int)[] Budgets =
        [(MeshDetail.Far, 4_000), (MeshDetail.Coarse, 9_000), (MeshDetail.Medium, 16_000), (MeshDetail.Fine, 24_000)];

    // A joint further in may lie too deep in a stout animal to have skin of its own.
    private static readonly Bone[] Extremities =
    [
        Bone.Head, Bone.Jaw, Bone.TailTip, Bone.RightEye, Bone.LeftEye, Bone.RightLid, Bone.LeftLid,
        Bone.RightForePaw, Bone.LeftForePaw, Bone.RightHindPaw, Bone.LeftHindPaw,
    ];

    public static TheoryData<string> Ids => [.. Bestiary.All.Select(species => species.Name)];

    /// <summary>
    /// One fore and one hind paw from opposite sides, so each species gives two rows.
    /// </summary>
    public static IEnumerable<object[]> Paws => Bestiary.All.SelectMany(species =>
        new[] { Bone.RightForePaw, Bone.LeftHindPaw }.Select(paw => new object[] { species.Name, paw }));

    public static IEnumerable<object[]> Looks =>
        Bestiary.All.SelectMany(species => species.Looks.Select((_, look) => new object[] { species.Name, look }));

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_look_stands_on_the_ground_within_its_budget_and_is_fully_skinned(string id, int look)
    {
        foreach (var (detail, budget) in Budgets)
        {
            var mesh = AnimalModel.Of(Bestiary.Get(id), look).Mesh[detail].Value;

            // The lower bound catches a mesh that lost most of its detail: Far, for example, must
            // have 1,333 to 4,000 triangles.
            Assert.InRange(mesh.TriangleCount, budget / 3, budget);
            Assert.Equal(0, mesh.Bounds.Min.Y, 0.01f);
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
            Assert.All(mesh.Weights!, bones => Assert.Equal(1, Vector4.Sum(bones.Weights), 0.001f));
            // Each extremity must be the first bone of at least one vertex. Whatever Except leaves
            // over is a bone that moves no skin of its own.
            Assert.Empty(Extremities.Except(mesh.Weights!.Select(bones => (Bone)bones.Bone0)));
            Assert.Contains(mesh.Weights!, bones => (Bone)bones.Bone0 is Bone.LeftEar or Bone.LeftEarTip);
            Assert.DoesNotContain(mesh.Weights!, bones => (Bone)bones.Bone0 == Bone.Root);
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_clips_find_their_bones(string id)
    {
        using var app = new TestApp();
        var species = Bestiary.Get(id);
        var animal = AnimalModel.Build(species);
        Clip[] clips = [AnimalClips.Idle, AnimalClips.Joy, Gait.Trot(species.Proportions)];

        Assert.Empty(clips.SelectMany(clip => clip.MissingTargets(animal)));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_lids_hide_inside_the_head_until_they_are_shut(string id)
    {
        var model = AnimalModel.Of(Bestiary.Get(id), 0);
        var mesh = model.Mesh[MeshDetail.Fine].Value;
        // Weights run parallel to the vertices, so a vertex's index finds its bones.
        var lids = mesh.Vertices.Where((_, i) => (Bone)mesh.Weights![i].Bone0 is Bone.RightLid or Bone.LeftLid);

        Assert.All(lids, vertex => Assert.True(model.Sculpt.Distance(vertex.Position) < 0));
    }

    [Fact]
    public void A_tap_makes_it_hop_and_then_idle_again_without_a_mesh_or_garbage()
    {
        using var app = new TestApp();
        // The name sets this puppy apart from the one whose meshes other tests read, as the last
        // assertion needs meshes that nobody has asked for.
        var puppy = Scenes.Root.AddChild(AnimalModel.Build(Puppy.Species with { Name = "unseen" }));
        var animator = puppy.Require<Animator>();
        var paw = puppy.Find(nameof(Bone.LeftHindPaw))!;
        var standing = paw.Position.Y;

        animator.SetTrigger(AnimalMachine.OnTap);
        // 0.45 seconds are 27 frames, which ends while the paw is still in the air.
        app.Run(0.45f);
        Assert.True(paw.Position.Y > standing + 0.2f);

        app.Run(2);
        Assert.Same(AnimalClips.Idle, animator.CurrentClip());
        Assert.Equal(standing, paw.Position.Y, 0.001f);
        Assert.Equal(0, app.BytesAllocatedBySteadyFrames());
        Assert.DoesNotContain(Enum.GetValues<MeshDetail>(), level => puppy.Require<MeshRenderer>().Mesh[level].IsReady);
    }

    [Theory]
    [MemberData(nameof(Paws))]
    public void A_planted_paw_stays_put_while_it_trots(string id, Bone bone)
    {
        const float Tolerance = 0.002f;
        using var app = new TestApp();
        var animal = Scenes.Root.AddChild(AnimalModel.Build(Bestiary.Get(id)));
        var paw = animal.Find(bone.ToString())!;
        // Read before the first step, while the animal still stands, so this is the height of a
        // paw on the ground.
        var ground = paw.Position.Y;
        animal.Require<Animator>().SetInt(AnimalMachine.State, AnimalMachine.Walking);
        app.Run(1);

        List<Vector3> path = [];
        for (var frame = 0; frame < 120; frame++)
        {
            // The test moves the animal itself, by one frame's worth of the gait's speed. A
            // planted paw has to swing back just as far to stay put.
            animal.LocalPosition += Vector3.UnitZ * Gait.Speed * TestApp.FrameSeconds;
            app.Step();
            path.Add(paw.Position);
        }

        // A step counts as planted when both its ends are within 0.0005 of the ground. The 120
        // positions give 119 steps, and asking for 40 to 60 of them keeps the last assertion from
        // passing on an empty list.
        var planted = path.Zip(path.Skip(1)).Where(step => Math.Max(step.First.Y, step.Second.Y) < ground + 0.0005f);
        Assert.InRange(planted.Count(), 40, 60);
        Assert.All(planted, step => Assert.True(Vector3.Distance(step.First, step.Second) < Tolerance));
    }
}
