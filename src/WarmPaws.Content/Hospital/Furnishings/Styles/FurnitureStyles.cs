namespace WarmPaws.Content.Hospital.Furnishings.Styles;

/// <summary>
/// Every look that a room can be furnished in, by its variation: a sunny meadow, the seaside, and sweets.
/// </summary>
internal static class FurnitureStyles
{
    public static IReadOnlyList<FurnitureStyle> All { get; } =
        [MeadowStyle.Style, SeasideStyle.Style, CandyStyle.Style];
}
