/*
 * Checks the YAML reader on a small list of pets, first with valid text and then with one mistake
 * at a time. Every mistake must surface as a DataFileException whose message starts with the file
 * name and line and then names the problem. Coat and Pet exist to cover enum spelling, required,
 * optional and defaulted properties, and a dictionary keyed by an enum.
 */
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Storage;

public sealed class StrictYamlTests
{
    /// <summary>
    /// The two naming styles are deliberate test input: ShortHair is written shortHair in YAML,
    /// while long_hair keeps its spelling.
    /// </summary>
    private enum Coat
    {
        ShortHair,
        long_hair,
    }

    [Fact]
    public void ReadsInitOnlyPropertiesEnumsAndCollections()
    {
        var pets = new StrictYaml().Read<List<Pet>>("pets.yaml", """
            - { name: 豆豆, bodyWeight: 1.5, coat: long_hair, winterCoat: shortHair, meals: { shortHair: 2 } }
            - name: Bo
            """);

        Assert.Equal(("豆豆", 1.5f, Coat.long_hair), (pets[0].Name, pets[0].BodyWeight, pets[0].Coat));
        Assert.Equal((Coat.ShortHair, 2), (pets[0].WinterCoat, pets[0].Meals[Coat.ShortHair]));
        // Bo gives only a name, so the weight keeps its initial 3 and the optional coat stays
        // null.
        Assert.Equal((3f, null), (pets[1].BodyWeight, pets[1].WinterCoat));
    }

    /// <summary>
    /// The line is that of the mistake, counted from 1. A key without a value is an error rather
    /// than a default, and an enum given by number is refused even though 1 is the underlying value
    /// of long_hair.
    /// </summary>
    [Theory]
    [InlineData("- name: a\n  colour: red", 2, "unknown key 'colour'")]
    [InlineData("- name: a\n  coat: long_hair\n  name: b", 3, "duplicate key name")]
    [InlineData("- name: a\n  meals:\n    shortHair: 1\n    shortHair: 2", 4, "duplicate key")]
    [InlineData("- name: a\n  coat: 1", 2, "'1' is not one of shortHair, long_hair")]
    [InlineData("- name: a\n  bodyWeight: heavy", 2, "heavy")]
    [InlineData("- name: a\n  bodyWeight:", 2, "value is missing")]
    [InlineData("- name: a\n- name:", 2, "value is missing")]
    [InlineData("- name: a\n- name: [b]", 2, "does not belong")]
    [InlineData("- name: a\n- coat: long_hair", 2, "'name'")]
    [InlineData("- name: a\n- name: \"b", 2, "quoted")]
    [InlineData("- name: a\n---\n- name: b", 2, "DocumentStart")]
    [InlineData("# nothing", 1, "empty")]
    public void AMistakeNamesFileLineAndProblem(string text, int line, string problem)
    {
        var error = Assert.Throws<DataFileException>(() => new StrictYaml().Read<List<Pet>>("pets.yaml", text));

        Assert.StartsWith($"pets.yaml, line {line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private sealed record Pet
    {
        public required string Name { get; init; }

        public float BodyWeight { get; init; } = 3;

        public Coat Coat { get; init; }

        public Coat? WinterCoat { get; init; }

        public Dictionary<Coat, int> Meals { get; init; } = [];
    }
}
