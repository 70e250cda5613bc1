/*
 * Checks the tool sets that minigames are built from, and the animators that move the tools. The
 * template tests build a fresh node tree from each template and look up the parts by name, type
 * and index, as a missing one would otherwise show only in play. The rig tests compare each tool's
 * clips with the parts of the built tool. The animator tests put a tool in a running test app, set
 * the parameters a minigame would set, and read the name of the state reached after some game
 * time.
 */
using WarmPaws.Content.Minigames.Tools;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Minigames;

public sealed class ToolTemplateTests
{
    public static TheoryData<string> Names => [.. ToolTemplates.All().Select(template => template.Name)];

    public static TheoryData<float> LegRadii => [0.05f, 0.09f, 0.16f];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryToolSetHasThePartsItsMinigameLooksFor(string name)
    {
        var root = ToolTemplates.All().Single(template => template.Name == name).Build();
        var game = root.Require<MinigameSimpleItemDrop>();

        Assert.Equal(name, game.therapy.ToString());
        Assert.NotEmpty(game.itemTargets);
        var sets = SetsOf(game);
        // No sets is allowed because SetsOf answers an empty array for minigames that keep none;
        // any other number than five would leave some body class without its tools.
        Assert.True(sets.Length is 0 or 5, "one tool set for each body class");
        foreach (var set in sets)
        {
            // A minigame of another kind matches no case and passes, so a new kind with parts of
            // its own needs a case here and one in SetsOf.
            switch (game)
            {
                case MinigameRub or MinigameWash:
                    Assert.Contains(set.objects, part => part.Name == "plane" && part.Get<Collider>() is not null);
                    break;
                case MinigameBandage:
                    Assert.Contains(
                        set.objects,
                        part => part.Name == "sphere" && part.Get<SphereCollider>() is not null);
                    // The clip player is looked for under the first object only, so the order of
                    // the set matters. Inactive nodes count too.
                    Assert.NotNull(set.objects[0].GetBelow<ClipPlayer>(includeInactive: true));
                    break;
                case MinigameDisinfection:
                    var spots = set.objects[0].Require<DisinfectionSet>();
                    Assert.NotNull(spots.plane);
                    Assert.All(spots.points, point => Assert.NotNull(point.Node.Get<Collider>()));
                    break;
            }
        }
    }

    [Fact]
    public void ThePullAndTheSeamHaveTheirColliders()
    {
        // Templates are built one after another until one holds a pick, so only the first such
        // template is examined.
        var pick = ToolTemplates.All()
            .Select(template => template.Build().Get<MinigamePick>())
            .First(each => each is not null)!;
        Assert.NotNull(pick.colStart);
        Assert.NotNull(pick.colLine);
        Assert.NotNull(pick.colTarget);
        // The second clip must be known to the animation itself, not merely listed by the
        // minigame.
        Assert.True(pick.animation!.Has(pick.clips[1]));

        var suture = ToolTemplates.All().Select(template => template.Build().Get<MinigameSuturation>())
            .First(each => each is not null)!;
        Assert.Equal(4, suture.stitchMaterials.Length);
        // Two fields that share one collider could not tell the left edge of the seam from the
        // right.
        Assert.NotSame(suture.colLeft, suture.colRight);
    }

    [Theory]
    [MemberData(nameof(LegRadii))]
    public void EveryClipOfEveryToolFindsItsParts(float legRadius)
    {
        // The bandage and the needle are shaped to the leg, so they are made anew for each radius;
        // a radius of 0.16 gives a needle of 0.24.
        ToolRig[] rigs =
        [
            ToolModels.Ointment, ToolModels.CoolingOintment, ToolModels.WarmingOintment, ToolModels.Sponge,
            ToolModels.Swab, ToolModels.Tweezers,
            ToolModels.Bandage(legRadius), ToolModels.Needle(1.5f * legRadius),
        ];

        foreach (var rig in rigs)
        {
            var tool = rig.Build();
            // The sequences are compared in order, so a rig must list its clips in the order of
            // ClipNames.
            Assert.Equal(ToolRig.ClipNames, rig.Clips.Select(clip => clip.Name));
            // A clip finds its parts in the built tool, so renaming a part without its clip leaves
            // a missing target here.
            Assert.All(rig.Clips, clip => Assert.Empty(clip.MissingTargets(tool)));
        }
    }

    [Theory]
    [InlineData(ItemType.ointment, "ointment tube")]
    [InlineData(ItemType.ointment_cool, "cooling ointment tube")]
    [InlineData(ItemType.ointment_pain, "warming ointment tube")]
    public void EachOintmentComesInTheTubeOfItsOwnPot(ItemType item, string tube)
    {
        // Where a template has no rub, the comparison is of null with the item, which is false, so
        // the search goes on.
        var rub = ToolTemplates.All().Select(template => template.Build().Get<MinigameRub>())
            .First(each => each?.itemType == item)!;
        Assert.Contains(rub.Node.GetAllBelow<MeshRenderer>(includeInactive: true), each => each.Mesh.Name == tube);
    }

    private static CompabilityObjects[] SetsOf(MinigameSimpleItemDrop game) => game switch
    {
        MinigameRub rub => rub.compabilityObjects,
        MinigameWash wash => wash.compabilityObjects,
        MinigameBandage bandage => bandage.compabilityObjects,
        MinigameDisinfection disinfection => disinfection.compabilityObjects,
        _ => [],
    };
}

public sealed class ToolAnimatorTests
{
    [Fact]
    public void TheNeedleSewsAStitchForEachCountAndLeavesAfterTheThird()
    {
        using var app = new TestApp();
        var rig = ToolModels.Needle(0.15f);
        var needle = Scenes.Add(rig.Build(ToolAnimators.Needle(rig)));
        var animator = needle.Require<Animator>();
        app.Run(1);
        Assert.Equal("wait", animator.CurrentState().Name);

        for (var stitch = 1; stitch <= 2; stitch++)
        {
            // Each count leads to a state of its own, so the needle must rest in sewn1 before the
            // count of 2 takes it to sewn2.
            animator.SetInt("stitch", stitch);
            app.Run(1);
            Assert.Equal($"sewn{stitch}", animator.CurrentState().Name);
        }

        // A count of zero must bring the needle back to wait from sewn2, so that the full round of
        // three below starts afresh.
        animator.SetInt("stitch", 0);
        app.Run(1);
        Assert.Equal("wait", animator.CurrentState().Name);

        for (var stitch = 1; stitch <= 3; stitch++)
        {
            animator.SetInt("stitch", stitch);
            app.Run(1);
        }

        Assert.Equal("gone", animator.CurrentState().Name);
    }

    [Fact]
    public void TheSwabDabsWhileHeldAndLeavesWhenFinished()
    {
        using var app = new TestApp();
        var swab = Scenes.Add(ToolModels.Swab.Build(ToolAnimators.Swab(ToolModels.Swab)));
        var animator = swab.Require<Animator>();
        app.Run(1);
        Assert.Equal("idle", animator.CurrentState().Name);

        animator.SetBool("dab", true);
        app.Run(0.3f);
        Assert.Equal("dab", animator.CurrentState().Name);

        animator.SetBool("dab", false);
        // The dab is let go in the same frame as the finish is set, so the swab must find its way
        // from dab to gone with both changes at once.
        animator.SetBool("finish", true);
        app.Run(1);
        Assert.Equal("gone", animator.CurrentState().Name);
    }
}
