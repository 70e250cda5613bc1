using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using YamlDotNet.Serialization;

namespace WarmPaws.Engine.Storage;

/// <summary>
/// Reads YAML into classes and records that have a constructor without parameters. Keys are the names of public
/// properties and fields with their first letter in lower case, and enum values are member names. An unknown or
/// repeated key, a missing <c>required</c> member and no value for a non-nullable member are all errors.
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
            .WithNodeDeserializer(new YamlMissingValueGuard(), place => place.OnTop())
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
            return deserializer.Deserialize<T?>(parser);
        }
        catch (YamlException found)
        {
            var error = FindMistakeOfForm(text) ?? found;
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

    // The plain document reader points at a repeated key itself, the deserializer only at the mapping around it.
    private static YamlException? FindMistakeOfForm(string text)
    {
        try
        {
            new YamlStream().Load(new StringReader(text));
            return null;
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            return error as YamlException;
        }
    }

    private static long LineOf(IParser parser) => parser.Current?.Start.Line ?? 1;

    private static string Explain(YamlException error)
    {
        var message = error.GetBaseException().Message;
        if (UnknownKey().Match(message) is { Success: true } match)
        {
            return $"unknown key '{match.Groups[1].Value}'";
        }

        if (error.GetBaseException() is NullReferenceException)
        {
            return YamlMissingValueGuard.Problem;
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
