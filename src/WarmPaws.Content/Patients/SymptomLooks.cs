using System.Collections.Concurrent;
using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Patients;

/// <summary>
/// What a symptom looks like on a species: a pink scrape, a runny nose, a little tick, a bandage, a plaster. Each is
/// laid on the body at rest where its tool will find it, and moves with the skin.
/// </summary>
public static class SymptomLooks
{
    private const float Hover = 0.004f;

    private static readonly Color Scrape = Color.Hex(0xF28AA0);
    private static readonly Color DeepPink = Color.Hex(0xE0607E);
    // A bruise is a plum middle in a rosy ring: it reads as a sore place on pale, grey and dark fur alike.
    private static readonly Color Bruise = Color.Hex(0x9E7FE0);
    private static readonly Color BruiseCore = Color.Hex(0x8563CF);
    private static readonly Color BruiseRing = Color.Hex(0xF5A3BA);
    private const float BruiseRingShare = 1.18f;

    // A bruise is large on a big leg: finely ringed, its discs follow the leg's curve instead of cutting into the fur.
    private const int BruiseRings = 7;
    private static readonly Color Stitch = Color.Hex(0x4A6FD0);
    private static readonly Color Gauze = Color.Hex(0xFFFDF6);
    private static readonly Color GauzeShade = Color.Hex(0xECE4D6);
    private static readonly Color Cast = Color.Hex(0x8EDCC4);
    private static readonly Color Plaster = Color.Hex(0xF6C99A);
    private static readonly Color PlasterPad = Color.Hex(0xFFF2E0);
    private static readonly Color Tick = Color.Hex(0x8A5040);
    private static readonly Color Drop = Color.Hex(0xCFEFFF);
    private static readonly Color Flake = Color.Hex(0xFFFFFF);
    private static readonly Color Thorn = Color.Hex(0x8A5A32);
    private static readonly Color Warm = Color.Hex(0xFF9C7A);
    private static readonly Color SensorRim = Color.Hex(0xBFEAFF);

    // The bare skin round a scrape or a bruise, where the fur was trimmed: it lets the mark show on dark fur too.
    private static readonly Color Skin = Color.Hex(0xFFE3E0);
    private const float SkinMargin = 1.35f;
    private const float SkinDepth = -0.0015f;

    private static readonly ConcurrentDictionary<(Species, Symptom, AnimalObjectPosition), Mesh?> Known = new();

    private static readonly AnimalObjectPosition[] BothLegs =
        [AnimalObjectPosition.leg_fore, AnimalObjectPosition.leg_hind];
    private static readonly AnimalObjectPosition[] BackOrForeleg =
        [AnimalObjectPosition.back, AnimalObjectPosition.leg_fore];
    private static readonly AnimalObjectPosition[] BackOrBelly =
        [AnimalObjectPosition.back, AnimalObjectPosition.stomach];
    private static readonly AnimalObjectPosition[] OnePlace = [AnimalObjectPosition.undef];

    /// <summary>The symptoms that show on the body, each of which has a look on every species.</summary>
    public static IReadOnlyList<Symptom> Visible { get; } = [.. Enum.GetValues<Symptom>().Where(IsVisible)];

    public static bool IsVisible(Symptom symptom)
    {
        var name = symptom.ToString();
        return name.StartsWith("texture_", StringComparison.Ordinal)
            || name.StartsWith("mesh_", StringComparison.Ordinal)
            || name.StartsWith("patch_", StringComparison.Ordinal)
            || symptom == Symptom.cardio_sensor;
    }

    /// <summary>
    /// Where a symptom's mark may lie, for one that diseases show on different places (the examined place of the
    /// disease says which: a bruise on a fore leg or a hind leg, a reddening on the back or a leg); else its single
    /// place (undef).
    /// </summary>
    public static IReadOnlyList<AnimalObjectPosition> PlacesOf(Symptom symptom) => symptom switch
    {
        Symptom.texture_bruise_leg or Symptom.texture_wound_leg or Symptom.texture_puncture_leg
            or Symptom.mesh_foreignobject_thorn => BothLegs,
        Symptom.texture_erythema => BackOrForeleg,
        Symptom.texture_rash => BackOrBelly,
        _ => OnePlace,
    };

    /// <summary>
    /// The mesh of the symptom on that species, bound to its skeleton, at that place for one that may show on several;
    /// null for one that doesn't show.
    /// </summary>
    public static Mesh? Of(Species species, Symptom symptom, AnimalObjectPosition place = AnimalObjectPosition.undef) =>
        Known.GetOrAdd((species, symptom, place), key => IsVisible(key.Item2)
            ? Form(BodySites.Of(key.Item1), key.Item2, key.Item3).ToSkinnedMesh($"{species.Name} {symptom} {place}")
            : null);

    public static Shape Form(BodySites sites, Symptom symptom, AnimalObjectPosition place = AnimalObjectPosition.undef)
    {
        var sculpt = sites.Sculpt;
        var leg = LegAt(sites, place);

        // What goes round a leg is stiff, and moves with the lower leg alone.
        var rigid = symptom switch
        {
            Symptom.mesh_foreignobject_thorn => (leg ?? sites.Foreleg).Bone,
            Symptom.mesh_bandage_fore or Symptom.mesh_cast_fore or Symptom.patch_fore or Symptom.patch_bloodsample
                or Symptom.patch_thorn => sites.Foreleg.Bone,
            Symptom.mesh_bandage_hind or Symptom.mesh_cast_hind or Symptom.patch_hind => sites.HindLeg.Bone,
            _ => (Bone?)null,
        };
        var look = Look(sites, sculpt, symptom, place);
        return rigid is { } bone ? look.OnBone((int)bone) : look.Following(sculpt);
    }

    // The leg of a place, if it is one.
    private static LegSite? LegAt(BodySites sites, AnimalObjectPosition place) => place switch
    {
        AnimalObjectPosition.leg_fore => sites.Foreleg,
        AnimalObjectPosition.leg_hind => sites.HindLeg,
        _ => null,
    };

    private static Shape Look(BodySites sites, Sculpt sculpt, Symptom symptom, AnimalObjectPosition place)
    {
        var leg = LegAt(sites, place);
        BodySite? told = place switch
        {
            AnimalObjectPosition.back => sites.Back,
            AnimalObjectPosition.stomach => sites.Stomach,
            _ => leg,
        };
        return symptom switch
        {
            Symptom.texture_laceration_fore => Scratches(sites.Foreleg, sculpt, 0),
            Symptom.texture_wound_leg => Scratches(leg ?? sites.Foreleg, sculpt, 0),
            Symptom.texture_suturation_fore_1 => Scratches(sites.Foreleg, sculpt, 1),
            Symptom.texture_suturation_fore_2 => Scratches(sites.Foreleg, sculpt, 2),
            Symptom.texture_suturation_fore_3 => Scratches(sites.Foreleg, sculpt, 3),
            Symptom.texture_laceration_hind => Scratches(sites.HindLeg, sculpt, 0),
            Symptom.texture_suturation_hind_1 => Scratches(sites.HindLeg, sculpt, 1),
            Symptom.texture_suturation_hind_2 => Scratches(sites.HindLeg, sculpt, 2),
            Symptom.texture_suturation_hind_3 => Scratches(sites.HindLeg, sculpt, 3),
            Symptom.texture_wound_back => Scratches(sites.Back, sculpt, 0),
            Symptom.texture_erythema => Blotch(told ?? sites.Back, sculpt, Scrape, 0.9f),
            Symptom.texture_burn => Blotch(sites.Foreleg, sculpt, Warm, 0.7f),
            Symptom.texture_bruise_leg => Bruised(leg ?? sites.Foreleg, sculpt, 0.85f),
            Symptom.texture_bruise_back => Bruised(sites.Back, sculpt, 0.65f),
            Symptom.texture_scurf => Dots(sites.Back, sculpt, Flake, 11, 0.07f),
            Symptom.texture_pimple => Bumps(sites.Back, sculpt, DeepPink, 6, 0.1f),
            Symptom.texture_rash => Dots(told ?? sites.Stomach, sculpt, DeepPink, 14, 0.09f),
            Symptom.texture_puncture_leg => Dots(leg ?? sites.HindLeg, sculpt, DeepPink, 2, 0.25f),
            Symptom.mesh_bandage_fore => Wrap(sites.Foreleg, Gauze, GauzeShade, 1.18f),
            Symptom.mesh_bandage_hind => Wrap(sites.HindLeg, Gauze, GauzeShade, 1.18f),
            Symptom.mesh_cast_fore => Wrap(sites.Foreleg, Cast, Gauze, 1.32f),
            Symptom.mesh_cast_hind => Wrap(sites.HindLeg, Cast, Gauze, 1.32f),
            Symptom.mesh_tick_back => Ticks(sites.Back, sculpt, 1),
            Symptom.mesh_fleas => Ticks(sites.Back, sculpt, 5),
            Symptom.mesh_lump => Lump(sites.Stomach),
            Symptom.mesh_foreignobject_thorn => ThornIn(leg ?? sites.Foreleg, sculpt),
            Symptom.mesh_drool => Droplet(sites.Mouth, 0.6f),
            Symptom.mesh_snot => Droplet(sites.Nose, 0.45f),
            Symptom.patch_back => PlasterOn(sites.Back, sculpt, 1.4f),
            Symptom.patch_injektion => PlasterOn(sites.Injection, sculpt, 1),
            Symptom.patch_bloodsample => PlasterAround(sites.Foreleg),
            Symptom.patch_fore => PlasterAround(sites.Foreleg),
            Symptom.patch_hind => PlasterAround(sites.HindLeg),
            Symptom.patch_thorn => PlasterAround(ThornSite(sites.Foreleg, sculpt)),
            Symptom.cardio_sensor => Sensor(sites.Chest, sculpt),
            _ => Shape.Nothing,
        };
    }

    private static Shape Scratches(BodySite site, Sculpt sculpt, int stitches)
    {
        var size = Math.Min(site.Radius, 0.09f);
        var lines = Shape.Group(
            Stroke(size * 1.5f, size * 0.16f, Scrape).Turned(0, 0, 28),
            Stroke(size * 1.1f, size * 0.12f, Scrape).Turned(0, 0, 34).At(size * 0.18f, -size * 0.32f, 0));
        var crosses = Enumerable.Range(0, stitches).Select(i =>
            Stroke(size * 0.55f, size * 0.07f, Stitch).Turned(0, 0, -62)
                .At(
                    (i - ((stitches - 1) / 2f)) * size * 0.42f * 0.88f,
                    (i - ((stitches - 1) / 2f)) * size * 0.42f * 0.47f,
                    0.0015f));
        var skin = Shape.Disc(size * 0.95f * SkinMargin, Skin, rings: 2).At(size * 0.08f, -size * 0.14f, SkinDepth);
        return ClingTo(Shape.Group([skin, lines, .. crosses]), site, sculpt);
    }

    private static Shape Stroke(float length, float width, Color color) =>
        Shape.Patch(Outline.Rectangle(length, width, width / 2), color);

    private static Shape Blotch(BodySite site, Sculpt sculpt, Color color, float share)
    {
        var radius = site.Radius * share;
        var soft = Shape.Group(
            Shape.Disc(radius * SkinMargin, Skin, rings: 2).At(radius * 0.2f, radius * 0.12f, SkinDepth),
            Shape.Disc(radius, color, rings: 3),
            Shape.Disc(radius * 0.55f, color, rings: 2).At(radius * 0.5f, radius * 0.3f, 0));
        return ClingTo(soft, site, sculpt);
    }

    // The rosy ring takes the place of the trimmed skin, and each layer lies a little in front of the one below, so
    // that their edges stay clean.
    private static Shape Bruised(BodySite site, Sculpt sculpt, float share)
    {
        var radius = site.Radius * share;
        var soft = Shape.Group(
            Shape.Disc(radius * BruiseRingShare, BruiseRing, rings: BruiseRings)
                .At(radius * 0.1f, radius * 0.06f, SkinDepth),
            Shape.Disc(radius, Bruise, rings: BruiseRings),
            Shape.Disc(radius * 0.5f, BruiseCore, rings: BruiseRings / 2)
                .At(radius * 0.25f, radius * 0.18f, -SkinDepth));
        return ClingTo(soft, site, sculpt);
    }

    private static Shape Dots(BodySite site, Sculpt sculpt, Color color, int count, float share)
    {
        var spread = site.Radius * 0.8f;
        var dot = site.Radius * share * 0.25f;
        var dots = Enumerable.Range(0, count).Select(i => Shape.Disc(dot, color)
            .At(Scatter(i, count) * spread));
        return ClingTo(Shape.Group(dots), site, sculpt);
    }

    private static Shape Bumps(BodySite site, Sculpt sculpt, Color color, int count, float share)
    {
        var spread = site.Radius * 0.7f;
        var bump = site.Radius * share * 0.3f;
        var bumps = Enumerable.Range(0, count).Select(i =>
            Shape.Ellipsoid(new Vector3(bump, bump, bump * 0.6f), color)
                .At(Scatter(i, count) * spread));
        return ClingTo(Shape.Group(bumps), site, sculpt);
    }

    // Spread evenly like the seeds of a sunflower, so that no two marks touch.
    private static Vector3 Scatter(int index, int count)
    {
        const float Golden = 2.39996f;
        var distance = MathF.Sqrt((index + 0.5f) / count);
        return new Vector3(MathF.Cos(index * Golden) * distance, MathF.Sin(index * Golden) * distance, 0);
    }

    private const float TickSize = 0.042f;
    private const float FleaSize = 0.019f;

    private static Shape Ticks(BodySite site, Sculpt sculpt, int count)
    {
        // Big enough to be seen from across the room, on a pink bite that stands out on dark fur as on pale.
        var size = count == 1 ? TickSize : FleaSize;
        var bug = Shape.Group(
            Shape.Ellipsoid(new Vector3(size, size * 1.25f, size * 0.75f), Tick).Glossy(0.8f),
            Shape.Ball(size * 0.45f, Tick).At(0, size * 1.3f, size * 0.1f));
        var place = sculpt.Outermost(site.Position, site.Normal);
        var bugs = Enumerable.Range(0, count).Select(i =>
        {
            var spot = count == 1 ? place : sculpt.Outermost(
                site.Position + (Scatter(i, count).X * site.Radius * 0.85f * Vector3.UnitZ)
                + (Scatter(i, count).Y * site.Radius * 0.6f * Vector3.UnitY), site.Normal);
            var bite = Shape.Disc(size * 1.9f, Scrape, rings: 2).At(0, 0, -size * 0.35f);
            return Shape.Group(bug, bite).Turned(0, 0, i * 70).On(spot.Lifted(size * 0.4f));
        });
        return Shape.Group(bugs);
    }

    private static Shape Lump(BodySite site) => Shape
        .Ellipsoid(new Vector3(site.Radius * 0.45f, site.Radius * 0.4f, site.Radius * 0.3f), Scrape)
        .On(new SurfacePoint(site.Position, site.Normal));

    // Low on the leg, just above the paw, found again on the skin since the leg narrows there.
    private static LegSite ThornSite(LegSite leg, Sculpt sculpt)
    {
        var middle = leg.Middle + (leg.Axis * leg.Length * 0.45f);
        var skin = sculpt.March(middle, leg.Normal)?.Position ?? leg.Position;
        return leg with { Position = skin, Middle = middle, Radius = Vector3.Distance(middle, skin) };
    }

    private static Shape ThornIn(LegSite leg, Sculpt sculpt)
    {
        var site = ThornSite(leg, sculpt);
        var outward = Vector3.Normalize(site.Normal + (leg.Axis * -0.35f));
        return Shape.Tube([site.Position - (outward * 0.008f), site.Position + (outward * 0.045f)], 0.011f, Thorn,
            endRadius: 0.0015f);
    }

    private static Shape Droplet(BodySite site, float share)
    {
        var radius = site.Radius * share;
        return Shape.Group(
                Shape.Ball(radius, Drop),
                Shape.Ball(radius * 0.75f, Drop).At(0, -radius * 1.1f, radius * 0.2f))
            .Glossy(1)
            .At(site.Position + (site.Normal * radius * 0.4f) - (Vector3.UnitY * radius * 0.9f));
    }

    // A band wrapped round the leg along its middle stretch, a little thicker than the leg.
    private static Shape Wrap(LegSite leg, Color color, Color edge, float thickness)
    {
        var radius = leg.Radius * thickness;
        var length = leg.Length;
        var band = Shape.Group(
            Shape.Cylinder(radius, length, color, bevel: radius * 0.3f),
            Shape.Torus(radius * 0.98f, radius * 0.09f, edge).At(0, length * 0.32f, 0),
            Shape.Torus(radius * 0.98f, radius * 0.09f, edge).At(0, -length * 0.05f, 0));
        var down = Quaternion.Normalize(FromTo(Vector3.UnitY, -leg.Axis));
        return band.Turned(down).At(leg.Middle + (leg.Axis * length * 0.2f));
    }

    private static Shape PlasterOn(BodySite site, Sculpt sculpt, float size)
    {
        var width = 0.07f * size;
        var plaster = Shape.Group(
            Shape.Patch(Outline.Rectangle(width * 2, width, width * 0.45f), Plaster),
            Shape.Patch(Outline.Rectangle(width * 0.7f, width * 0.62f, width * 0.15f), PlasterPad)
                .At(0, 0, 0.0012f));
        return ClingTo(plaster.Turned(0, 0, 18), site, sculpt);
    }

    // The cardiogram's sensor: a round white pad on the chest with a red heart on it.
    private static Shape Sensor(BodySite site, Sculpt sculpt)
    {
        var radius = Math.Clamp(site.Radius * 0.35f, 0.04f, 0.09f);
        var pad = Shape.Group(
            Shape.Disc(radius, Flake, rings: 2),
            Shape.Disc(radius * 0.8f, SensorRim, rings: 2).At(0, 0, 0.0008f),
            Shape.Patch(Outline.Heart(radius * 0.9f), DeepPink).At(0, -radius * 0.05f, 0.0016f));
        return ClingTo(pad, site, sculpt);
    }

    private static Shape PlasterAround(LegSite leg)
    {
        var radius = leg.Radius * 1.05f;
        var strip = Shape.Cylinder(radius, leg.Radius * 0.9f, Plaster, bevel: radius * 0.15f);
        var down = Quaternion.Normalize(FromTo(Vector3.UnitY, -leg.Axis));
        return strip.Turned(down).At(leg.Middle);
    }

    private static Shape ClingTo(Shape flat, BodySite site, Sculpt sculpt) =>
        flat.At(0, 0, Hover).ClingingTo(sculpt, new SurfacePoint(site.Position, site.Normal));

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var cross = Vector3.Cross(from, to);
        return new Quaternion(cross, 1 + Vector3.Dot(from, to));
    }
}
