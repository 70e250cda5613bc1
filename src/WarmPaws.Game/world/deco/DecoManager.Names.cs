using System.Globalization;

namespace WarmPaws.Rules.World;

/// <summary>How decoration templates and the store ids of their variations are named.</summary>
public sealed partial class DecoManager
{
    private const string Separator = "_";
    private const string NumberFormat = "00";

    /// <summary>
    /// The template of a type's variation at a level: furnitureBox, variation 1, level 2 is furnitureBox_01_02.
    /// </summary>
    public static string GetName(DecoType _type, int _variation, int _level) =>
        _type + Separator + _variation.ToString(NumberFormat, CultureInfo.InvariantCulture)
        + Separator + _level.ToString(NumberFormat, CultureInfo.InvariantCulture);

    /// <summary>The store id under which a variation is sold, such as bench_2.</summary>
    public static string GetStoreID(DecoType _type, int _variation) =>
        _type + Separator + _variation.ToString(CultureInfo.InvariantCulture);
}
