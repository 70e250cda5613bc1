/*
 * Turns a YAML scalar into an enum member for StrictYaml. Both sides are compared with the first
 * letter lowered and the rest exact, so 'topLeft' and 'TopLeft' both find TopLeft, while '1' finds
 * nothing and throws.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace WarmPaws.Engine.Storage;

/// <summary>Takes an enum by member name only, where the library would take any number too.</summary>
internal sealed class YamlEnumConverter : IYamlTypeConverter
{
    private const int MaxNamesListed = 8;

    public bool Accepts(Type type) => EnumOf(type).IsEnum;

    public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
    {
        var scalar = parser.Consume<YamlDotNet.Core.Events.Scalar>();
        var enumType = EnumOf(type);
        var names = Enum.GetNames(enumType);
        var name = Array.Find(names, member => StrictYaml.LowerFirst(member) == StrictYaml.LowerFirst(scalar.Value));
        if (name is not null)
        {
            return Enum.Parse(enumType, name);
        }

        // Eight names are still listed; from nine on the message gives only the type's name.
        var choices = names.Length <= MaxNamesListed
            ? string.Join(", ", names.Select(StrictYaml.LowerFirst))
            : $"the members of {enumType.Name}";
        throw new YamlException(scalar.Start, scalar.End, $"'{scalar.Value}' is not one of {choices}");
    }

    public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
        throw new NotSupportedException("The game only reads YAML.");

    /// <summary>
    /// An optional enum is unwrapped first, since the nullable type itself doesn't count as an
    /// enum.
    /// </summary>
    private static Type EnumOf(Type type) => Nullable.GetUnderlyingType(type) ?? type;
}
