using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace WarmPaws.Engine.Animation;

/// <summary>
/// Something that clips drive, with its value packed into four numbers. There is one instance for each property, so
/// that tracks of different clips meet in one <see cref="Channel"/>.
/// </summary>
[KeptAcrossBoots]
internal sealed record AnimatedProperty(
    Func<Node, object?> FindOwner,
    Func<object, Vector4> Read,
    Action<object, Vector4> Write,
    Func<Vector4, Vector4, Vector4> Combine)
{
    public static readonly AnimatedProperty Position = OfNode(
        node => node.Placement.AsVector4(), (node, value) => node.Placement = value.AsVector3(), Vector4.Add);

    public static readonly AnimatedProperty Rotation = OfNode(
        node => node.LocalRotation.AsVector4(),
        (node, value) => node.LocalRotation = Quaternion.Normalize(value.AsQuaternion()),
        (basis, turn) => (basis.AsQuaternion() * turn.AsQuaternion()).AsVector4());

    public static readonly AnimatedProperty Scale = OfNode(
        node => node.LocalScale.AsVector4(), (node, value) => node.LocalScale = value.AsVector3(), Vector4.Multiply);

    public static readonly AnimatedProperty Active = OfNode(
        node => node.Active ? Vector4.One : Vector4.Zero, (node, value) => node.Active = value.X >= 0.5f, Vector4.Add);

    private static readonly ConcurrentDictionary<(Type Owner, string Path), AnimatedProperty> Known = new();

    /// <summary>A settable member of a component or of a kind of node, such as <c>r.OwnMaterial.Color</c>.</summary>
    public static AnimatedProperty Of<TOwner, T>(
        Expression<Func<TOwner, T>> member, Func<T, Vector4> pack, Func<Vector4, T> unpack)
        where TOwner : class =>
        Known.GetOrAdd((typeof(TOwner), PathOf(member.Body)), _ =>
        {
            var value = Expression.Parameter(typeof(T));
            var assignment = Expression.Assign(member.Body, value);
            var set = Expression.Lambda<Action<TOwner, T>>(assignment, member.Parameters[0], value).Compile();
            var get = member.Compile();
            return new AnimatedProperty(
                node => node as TOwner ?? node.Get<TOwner>(),
                owner => pack(get((TOwner)owner)),
                (owner, packed) => set((TOwner)owner, unpack(packed)),
                Vector4.Add);
        });

    private static AnimatedProperty OfNode(
        Func<Node, Vector4> read, Action<Node, Vector4> write, Func<Vector4, Vector4, Vector4> combine) =>
        new(node => node, owner => read((Node)owner), (owner, value) => write((Node)owner, value), combine);

    // A member of a struct is refused, because setting it would only change a copy.
    private static string PathOf(Expression expression) => expression switch
    {
        ParameterExpression => "",
        MemberExpression { Expression: { Type.IsValueType: false } owner } member =>
            $"{PathOf(owner)}.{member.Member.Name}",
        _ => throw new ArgumentException($"A clip can't drive {expression}: name a whole property of an object."),
    };
}
