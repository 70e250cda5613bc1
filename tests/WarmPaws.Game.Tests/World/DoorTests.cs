/*
 * Moves bare colliders in and out of the reception's door and checks its leaves and its sound.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

public sealed class DoorTests : PlayTest
{
    [Fact]
    public void ADoorStandsOpenUntilTheLastAnimalHasPassedAndIgnoresOtherLayers()
    {
        Player.ToOverview();
        var door = Target.Find("Reception 1/Door").Require<Door>();
        // The closed leaves: active while the door is shut, inactive while it stands open.
        var leaves = door.parts[0];
        var first = Walker(Door.layer);
        var second = Walker(Door.layer);
        var stranger = Walker(0);

        // A collider on layer 0 stands in the doorway for the whole test, and the door neither
        // opens for it nor waits for it.
        stranger.Position = door.Node.Position;
        Player.Step(2);
        Assert.True(leaves.Active);

        first.Position = door.Node.Position;
        Player.Step(2);
        second.Position = door.Node.Position;
        Player.Step(2);
        Assert.False(leaves.Active);
        // The gate is heard once for the opening, and the second walker adds nothing; the closing
        // makes it two.
        Assert.Equal(1, TimesHeard(InterfaceSounds.Gate));

        first.Position = Far;
        Player.Step(2);
        Assert.False(leaves.Active);
        second.Position = Far;
        Player.Step(2);
        Assert.True(leaves.Active);
        Assert.Equal(2, TimesHeard(InterfaceSounds.Gate));
    }

    /// <summary>
    /// Fifty units below the ground, out of the door's reach.
    /// </summary>
    private static Vector3 Far => new(0, -50, 0);

    private static Node Walker(int layer) =>
        Scenes.Add(new Node("Walker").At(Far).OnLayer(layer).With(new SphereCollider(0.3f)));
}
