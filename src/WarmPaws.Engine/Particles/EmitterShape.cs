namespace WarmPaws.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the space of the system's node.</summary>
public sealed class EmitterShape
{
    private readonly Func<Dice, Ray> roll;

    private EmitterShape(Func<Dice, Ray> roll)
    {
        this.roll = roll;
    }

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(dice =>
    {
        var direction = dice.OnUnitSphere();
        return new Ray(direction * radius * MathF.Cbrt(dice.Value()), direction);
    });

    /// <summary>From a level disc, upwards, leaning by at most so many degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(dice =>
    {
        var point = dice.InUnitCircle();
        var lean = point * MathF.Sin(float.DegreesToRadians(degrees));
        var rise = MathF.Sqrt(Math.Max(0, 1 - lean.LengthSquared()));
        return new Ray(new Vector3(point.X, 0, point.Y) * radius, new Vector3(lean.X, rise, lean.Y));
    });

    /// <summary>From the rim of a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(dice =>
    {
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var direction = new Vector3(sin, 0, cos);
        return new Ray(direction * radius, direction);
    });

    /// <summary>From within a box about the origin, upwards.</summary>
    public static EmitterShape Box(float width, float height, float depth) => new(dice =>
    {
        var share = new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f);
        return new Ray(share * new Vector3(width, height, depth), Vector3.UnitY);
    });

    internal Ray Roll(Dice dice) => roll(dice);
}
