/*
 * Tests what happens when a decoration piece arrives in a slot: which texture its walls take, who
 * shares the resulting material, and which child nodes the piece picks up. The constructor
 * registers two painting templates, starts the game and then adds a material manager that knows
 * one style, box. Slot builds a slot with a wall, SetDecoVariation brings in a painting, and
 * WallOf reads the material that the wall ended up with. The manager's user counts show whether
 * materials are given back when a slot changes.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Decorations;

/// <summary>
/// What a piece brings to its slot. Paintings of two made-up variations lend their textures to the walls of their
/// slots, over a shared copy of the standard material of each wall's style.
/// </summary>
public sealed class DecorationPieceTests : PlayTest
{
    private const DecoType Kind = DecoType.painting;
    /// <summary>
    /// General carries one texture for undef, meaning every part; OwnWall carries the same one and
    /// another for the wall alone.
    /// </summary>
    private const int General = 90;
    private const int OwnWall = 91;

    /// <summary>
    /// Textures are compared by identity only, so the loader may return null as long as no test
    /// makes it run.
    /// </summary>
    private static readonly Texture Red = new("red", 1, 1, () => null!);
    private static readonly Texture Blue = new("blue", 1, 1, () => null!);
    private static readonly Material BoxStandard = new() { Color = Color.Hex(0xFFD9A0) };
    /// <summary>
    /// An empty mesh is enough, because the tests look at the renderer's material and not at its
    /// shape.
    /// </summary>
    private static readonly Mesh Panel = new("panel", () => new MeshData([], []));

    public DecorationPieceTests()
    {
        // The templates have to be among the resources before Boot; the material manager is a
        // scene node and so follows after it.
        Machine = Machine with
        {
            Adjust = setup =>
            {
                setup.Resources.Add(Painting(General, [new(SpecialObjectType.undef, Red)]));
                setup.Resources.Add(
                    Painting(OwnWall, [new(SpecialObjectType.undef, Red), new(SpecialObjectType.wall, Blue)]));
                return setup;
            },
        };
        Boot().ToOverview();
        Scenes.Add(new Node("Materials").With(new DecoMaterialManager
        {
            standardMaterials = [new StandardDecoMaterial(DecoMaterialStyle.box, BoxStandard)],
        }));
    }

    [Fact]
    public void SlotsOfOneStyleShareACopyUntilOneChangesItsDecoration()
    {
        var first = Slot("First", DecoMaterialStyle.box, withRenderer: true);
        var second = Slot("Second", DecoMaterialStyle.box, withRenderer: true);
        first.SetDecoVariation(General, 1, _fromSavegame: false, _purchased: false);
        second.SetDecoVariation(General, 1, _fromSavegame: false, _purchased: false);

        // Both walls hold the same instance, which is a copy: it has the standard material's
        // colour and the painting's texture, while BoxStandard itself stays untouched.
        var shared = WallOf(first).Material;
        Assert.Same(shared, WallOf(second).Material);
        Assert.NotSame(BoxStandard, shared);
        Assert.Equal((Red, BoxStandard.Color), (shared.Texture, shared.Color));
        Assert.Equal(2, DecoMaterialManager.CountUsers(DecoMaterialStyle.box, Red));

        // A texture meant for the wall itself comes before the one for every part.
        first.SetDecoVariation(OwnWall, 1, _fromSavegame: false, _purchased: false);
        Assert.Same(Blue, WallOf(first).Material.Texture);
        // The change gives the first wall another material instead of repainting the shared one.
        // The users of Red drop from 2 to 1 and Blue gains its first.
        Assert.Same(shared, WallOf(second).Material);
        Assert.Equal(1, DecoMaterialManager.CountUsers(DecoMaterialStyle.box, Red));
        Assert.Equal(1, DecoMaterialManager.CountUsers(DecoMaterialStyle.box, Blue));
    }

    [Fact]
    public void AStyleWithoutStandardMaterialOrAWallWithoutRendererIsSkipped()
    {
        // The manager's list holds only box, so the lookup for medical fails. The wall keeps the
        // renderer's default material, yet the slot still takes on the new variation.
        var unstyled = Slot("Unstyled", DecoMaterialStyle.medical, withRenderer: true);
        unstyled.SetDecoVariation(General, 1, _fromSavegame: false, _purchased: false);
        ExpectComplaint("DecoMaterialManager.GetMaterial - standard material not found for medical");
        Assert.Same(Material.Standard, WallOf(unstyled).Material);
        Assert.Equal(General, unstyled.variation);

        // Here the style is known and the wall is found, but there is nothing to put the material
        // on. Again only the material is skipped, not the change of variation.
        var bare = Slot("Bare", DecoMaterialStyle.box, withRenderer: false);
        bare.SetDecoVariation(General, 1, _fromSavegame: false, _purchased: false);
        ExpectComplaint("DecoContainer.SetSpecialObjectMaterial - wallhas no renderer");
        Assert.Equal(General, bare.variation);
    }

    [Fact]
    public void APieceTakesItsPoseAndItsSparkleFromItsChildrenAndPutsThemAway()
    {
        // The sparkle hangs two levels down, below Frame, so a search among the direct children
        // alone would miss it.
        var sparkle = new ParticleSystem(new ParticleEffect { Loops = true });
        var dressed = Scenes.Add(new Node("Dressed").Holding(
            new Node("decoCam").With(new CameraTarget()),
            new Node("Frame").Holding(new Node("decoParticles").With(sparkle)))
            .With(new DecoObject())).Require<DecoObject>();
        dressed.Init(_preview: false);
        Assert.NotNull(dressed.camTarget);
        Assert.Same(sparkle, dressed.particles);
        // Init keeps both references but switches their nodes off, so they can be turned on later
        // through camTarget and particles.
        Assert.False(dressed.camTarget.Node.Active);
        Assert.False(sparkle.Node.Active);

        // A piece with neither child is still usable: both references stay null and each gap is
        // logged.
        var plain = Scenes.Add(new Node("Plain").With(new DecoObject())).Require<DecoObject>();
        plain.Init(_preview: true);
        Assert.Equal((null, null), (plain.camTarget, plain.particles));
        ExpectComplaint("deco Plain has no camTarget!");
        ExpectComplaint("deco Plain has no particles!");
    }

    /// <summary>
    /// The name has to be the one DecoManager forms for this type, variation and level, since the
    /// slot is given only numbers to find its piece by. Each call of the factory builds a new node,
    /// so two slots never share a piece.
    /// </summary>
    private static Template Painting(int variation, DecoTextureInfo[] textures) =>
        new(DecoManager.GetName(Kind, variation, 1), () => new Node($"Painting {variation}").With(new DecoObject
        {
            id = Kind,
            variation = variation,
            level = 1,
            decoTextures = textures,
        }));

    /// <summary>
    /// Anchor and wall are siblings below the slot's node. The texture target ties the wall to the
    /// style, so the style decides which standard material is copied.
    /// </summary>
    private static DecoContainer Slot(string name, DecoMaterialStyle style, bool withRenderer)
    {
        var anchor = new Node("Anchor");
        var wall = new Node("Wall").With(new SpecialObject { type = SpecialObjectType.wall });
        if (withRenderer)
        {
            wall.With(new MeshRenderer(Panel));
        }

        var slot = new DecoContainer
        {
            decoType = Kind,
            decoAnchor = anchor,
            textureTargets = [new DecoTextureTarget { target = SpecialObjectType.wall, style = style }],
        };
        return Scenes.Add(new Node(name).Holding(anchor, wall).With(slot)).Require<DecoContainer>();
    }

    /// <summary>
    /// Null for a slot built without a renderer, so use it only on slots made with withRenderer
    /// set.
    /// </summary>
    private static Renderer WallOf(DecoContainer slot) =>
        slot.GetSpecialObject(SpecialObjectType.wall)!.Node.Get<Renderer>()!;
}
