/*
 * Checks which collider a ray reports and when triggers announce that something came or went.
 * Spawn puts a collider on a new node under the scene root, and Doorway, placed on the trigger's
 * own node, notes each call it receives. Raycasts answer at once from the current poses, while
 * trigger calls come only as the app steps through frames.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;

namespace WarmPaws.Tests.Collision;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARayFindsTheNearestRunningColliderOnItsLayers()
    {
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // The ray starts inside this box and must not report it. The next two lie in its path as
        // well but drop out, one for being disabled and one because mask 1 covers only layer 0.
        Spawn("AroundTheOrigin", new BoxCollider(1, 1, 1));
        Spawn("Disabled", new SphereCollider(1) { Enabled = false }).At(0, 0, 2);
        Spawn("OtherLayer", new SphereCollider(1)).At(0, 0, 3).OnLayer(9);
        // The collider's centre is offset by 1 and the node by -1, so the quad stands right in the
        // ray's path.
        var near = Spawn("Near", new QuadCollider { Center = Vector3.UnitX }).At(-1, 0, 5);
        var far = Spawn("Far", new CapsuleCollider(1, 4)).At(0, 0, 10).Turned(90, 0, 0);

        Assert.True(Physics.Raycast(ray, 100, 1, out var hit));
        Assert.Equal((near, 5, -Vector3.UnitZ), (hit.Node, hit.Distance, hit.Normal));

        near.At(1, 0, 5);
        Assert.True(Physics.Raycast(ray, 100, 1, out hit));
        // Turned by 90 degrees, the capsule lies along the ray. Its half length of 2 puts the tip
        // at 10 - 2 = 8, just out of reach for the ray of 7.9.
        Assert.Same(far, hit.Node);
        Assert.Equal(8, hit.Distance, 0.001f);
        Assert.False(Physics.Raycast(ray, 7.9f, 1, out _));
    }

    [Theory]
    [InlineData("walks on")]
    [InlineData("is hidden")]
    [InlineData("is destroyed")]
    [InlineData("loses the door")]
    public void EveryEnterGetsOneExit(string how)
    {
        var door = new Doorway();
        Spawn("Door", new BoxCollider(1, 2, 1) { IsTrigger = true, TriggerMask = 1 }).With(door);
        // Stands in the doorway throughout, but on a layer outside the trigger's mask, so it must
        // never be noted.
        Spawn("Ghost", new SphereCollider(1)).OnLayer(3);
        // Two half widths of 0.5 leave a gap of 0.1 here. A turn of 45 degrees makes the puppy
        // reach 0.71 to the side, and 0.5 + 0.71 exceeds 1.1, so turning alone brings it in.
        var puppy = Spawn("Puppy", new BoxCollider(1, 1, 1)).At(1.1f, 0, 0);
        app.Step(5);
        Assert.Empty(door.Calls);

        puppy.Turned(0, 45, 0);
        // Several frames, so that an enter repeated in each frame would show.
        app.Step(5);
        Assert.Equal(["enter Puppy"], door.Calls);

        Action leave = how switch
        {
            "walks on" => () => puppy.At(-2, 0, 0),
            "is hidden" => () => puppy.Inactive(),
            "is destroyed" => puppy.Destroy,
            _ => () => door.Node.Inactive(),
        };
        leave();
        app.Step(5);
        Assert.Equal(["enter Puppy", "exit Puppy"], door.Calls);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        for (var i = 0; i < 100; i++)
        {
            // Things stand half a unit apart, so many overlap, but none moves, which leaves no new
            // enters or exits for the measured frames.
            Collider collider = i % 10 == 0 ? new BoxCollider(3, 3, 3) { IsTrigger = true } : new SphereCollider(1);
            Spawn("Thing", collider).At(i / 2f, 0, 0).With(new Doorway());
        }

        Assert.Equal(0, app.BytesAllocatedBySteadyFrames());
    }

    private static Node Spawn(string name, Collider collider) => Scenes.Root.AddChild(new Node(name).With(collider));

    private sealed class Doorway : Component, ITriggerListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Node.Name}");

        public void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Node.Name}");
    }
}
