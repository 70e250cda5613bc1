using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace WarmPaws.Engine.Storage;

/// <summary>Refuses a key without a value for a number or a flag, which the library would read as zero.</summary>
internal sealed class YamlMissingValueGuard : INodeDeserializer
{
    public const string Problem = "a value is missing";

    public bool Deserialize(
        IParser reader,
        Type expectedType,
        Func<IParser, Type, object?> nestedObjectDeserializer,
        out object? value,
        ObjectDeserializer rootDeserializer)
    {
        value = null;
        var needsValue = expectedType.IsValueType && Nullable.GetUnderlyingType(expectedType) is null;
        if (needsValue && reader.Current is YamlDotNet.Core.Events.Scalar { Value: "" or "~" or "null" } scalar)
        {
            throw new YamlException(scalar.Start, scalar.End, Problem);
        }

        return false;
    }
}
