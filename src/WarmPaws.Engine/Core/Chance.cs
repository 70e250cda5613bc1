namespace WarmPaws.Engine;

/// <summary>
/// The game's one source of chance, seeded at boot. What only runs with a window must not draw from it, or the same
/// seed would play differently without one: such code rolls a <see cref="Dice"/> of its own.
/// </summary>
public static class Chance
{
    private static Dice dice = new(0);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => dice.Value();

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int from, int below) => dice.Range(from, below);

    public static float Range(float from, float to) => dice.Range(from, to);

    public static Vector2 InUnitCircle() => dice.InUnitCircle();

    public static T Pick<T>(IReadOnlyList<T> items) => dice.Pick(items);

    internal static void Seed(int seed) => dice = new Dice(seed);
}
