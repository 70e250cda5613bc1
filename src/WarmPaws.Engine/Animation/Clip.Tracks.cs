using System.Linq.Expressions;

namespace WarmPaws.Engine.Animation;

// A track names a node below the animated one, as "Tail" or "LeftEye/Lid". Its values are Keys or any function of the
// moment. Move, Turn and Scale are relative to the rest pose, which is whatever the builder, a layout or the rules
// last gave the node. The others are absolute. Tracks on one property apply in the order they are written.
// Only one player may drive a property at a time: a second would take the first one's work for the rest pose.
public sealed partial class Clip
{
    /// <summary>The target that stands for the animated node itself.</summary>
    public const string Self = "";

    /// <summary>Shifts from the rest position, in the parent's space.</summary>
    public Clip Move(string target, Func<float, Vector3> offset) =>
        With(new Track(target, AnimatedProperty.Position, true, t => offset(t).AsVector4()));

    public Clip MoveTo(string target, Func<float, Vector3> position) =>
        With(new Track(target, AnimatedProperty.Position, false, t => position(t).AsVector4()));

    /// <summary>Turns from the rest rotation about the node's own axes: pitch, heading and roll.</summary>
    public Clip Turn(string target, Func<float, Vector3> degrees) =>
        With(new Track(target, AnimatedProperty.Rotation, true, t => Angles.ToRotation(degrees(t)).AsVector4()));

    public Clip TurnTo(string target, Func<float, Vector3> degrees) =>
        With(new Track(target, AnimatedProperty.Rotation, false, t => Angles.ToRotation(degrees(t)).AsVector4()));

    /// <summary>Multiplies the rest scale evenly.</summary>
    public Clip Scale(string target, Func<float, float> factor) => Stretch(target, t => new Vector3(factor(t)));

    /// <summary>Multiplies the rest scale along each axis.</summary>
    public Clip Stretch(string target, Func<float, Vector3> factors) =>
        With(new Track(target, AnimatedProperty.Scale, true, t => factors(t).AsVector4()));

    public Clip ScaleTo(string target, Func<float, float> scale) =>
        With(new Track(target, AnimatedProperty.Scale, false, t => new Vector3(scale(t)).AsVector4()));

    /// <summary>Switches a node on and off.</summary>
    public Clip Show(string target, Func<float, bool> active) =>
        With(new Track(target, AnimatedProperty.Active, false, t => active(t) ? Vector4.One : Vector4.Zero));

    /// <summary>
    /// Drives a property of a component on the target, or of the target's own class:
    /// <c>Drive("Lamp", (Renderer lamp) => lamp.OwnMaterial.Color, Keys.From(dim).To(bright))</c>.
    /// </summary>
    public Clip Drive<TOwner>(string target, Expression<Func<TOwner, Color>> property, Func<float, Color> value)
        where TOwner : class => Drive(target, property, value, color => color.ToVector(), Color.From);

    public Clip Drive<TOwner>(string target, Expression<Func<TOwner, float>> property, Func<float, float> value)
        where TOwner : class => Drive(target, property, value, Vector4.Create, packed => packed.X);

    public Clip Drive<TOwner>(string target, Expression<Func<TOwner, Vector2>> property, Func<float, Vector2> value)
        where TOwner : class => Drive(target, property, value, Vector.AsVector4, Vector.AsVector2);

    public Clip Drive<TOwner>(string target, Expression<Func<TOwner, Vector3>> property, Func<float, Vector3> value)
        where TOwner : class => Drive(target, property, value, Vector.AsVector4, Vector.AsVector3);

    private Clip Drive<TOwner, T>(
        string target,
        Expression<Func<TOwner, T>> property,
        Func<float, T> value,
        Func<T, Vector4> pack,
        Func<Vector4, T> unpack)
        where TOwner : class =>
        With(new Track(target, AnimatedProperty.Of(property, pack, unpack), false, t => pack(value(t))));

    private Clip With(Track track) => new(Name, Length, Loops, [.. Tracks, track], events);
}
