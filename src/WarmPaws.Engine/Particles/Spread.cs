namespace WarmPaws.Engine.Particles;

/// <summary>A number that each particle rolls for itself: <c>(1, 2)</c>, or <c>1</c> for no spread.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Roll(Dice dice) => dice.Range(Least, Most);
}
