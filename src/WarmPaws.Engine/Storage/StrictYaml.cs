using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace WarmPaws.Engine.Storage;

/// <summary>
/// Reads YAML into classes and records that have a constructor without parameters. Keys are the names of public
/// properties and fields with their first letter in lower case, and enum values are member names. An unknown or
/// repeated key, a missing <c>required</c> member and nothing in place of a non-nullable reference are all errors.
/// </summary>
public sealed partial class StrictYaml
{
    private readonly IDeserializer deserializer;

    /// <param name="converters">For types with a notation of their own.</param>
    public StrictYaml(params IYamlTypeConverter[] converters)
    {
        var builder = new DeserializerBuilder()
            .WithNamingConvention(new LowerFirstLetter())
            .WithDuplicateKeyChecking()
            .WithEnforceNullability()
            .WithEnforceRequiredMembers()
            .WithTypeConverter(new YamlEnumConverter());
        foreach (var converter in converters)
        {
            builder.WithTypeConverter(converter);
        }

        deserializer = builder.Build();
    }

    /// <exception cref="DataFileException">The text is empty or has a mistake.</exception>
    public T Read<T>(string fileName, string text)
        where T : class =>
        ReadOptional<T>(fileName, text) ?? throw new DataFileException(fileName, 1, "the file is empty");

    /// <summary>Null for a text of nothing but blanks and comments.</summary>
    /// <exception cref="DataFileException">The text has a mistake.</exception>
    public T? ReadOptional<T>(string fileName, string text)
        where T : class
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            var value = deserializer.Deserialize<T?>(parser);
            return parser.Accept<DocumentStart>(out var second)
                ? throw new DataFileException(fileName, second.Start.Line, "a second document begins here")
                : value;
        }
        catch (YamlException error)
        {
            var hasPlace = error.Start.Index > 0 || error.End.Index > 0;
            throw new DataFileException(fileName, hasPlace ? error.Start.Line : LineOf(parser), Explain(error), error);
        }
        catch (InvalidOperationException error)
        {
            // The scanner gives up this way on some unclosed brackets.
            throw new DataFileException(fileName, LineOf(parser), "this is not valid YAML", error);
        }
    }

    internal static string LowerFirst(string text) =>
        text.Length == 0 ? text : char.ToLowerInvariant(text[0]) + text[1..];

    private static long LineOf(IParser parser) => parser.Current?.Start.Line ?? 1;

    private static string Explain(YamlException error)
    {
        var message = error.GetBaseException().Message;
        if (UnknownKey().Match(message) is { Success: true } match)
        {
            return $"unknown key '{match.Groups[1].Value}'";
        }

        return error.GetBaseException() is InvalidCastException || message.StartsWith("No node deserializer")
            ? "this kind of value does not belong here"
            : LowerFirst(message.ReplaceLineEndings(" ").TrimEnd('.', ' '));
    }

    [GeneratedRegex("^Property '(.*)' not found on type")]
    private static partial Regex UnknownKey();

    private sealed class LowerFirstLetter : INamingConvention
    {
        public string Apply(string value) => LowerFirst(value);

        public string Reverse(string value) => value;
    }
}
