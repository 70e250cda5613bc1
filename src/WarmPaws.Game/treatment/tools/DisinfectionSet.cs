namespace WarmPaws.Rules.Treatment;

/// <summary>The spots of one body part and the surface on which the swab follows the finger.</summary>
public sealed class DisinfectionSet : Component
{
    public Node? plane { get; init; }

    public DisinfectionPoint[] points { get; init; } = [];

    /// <summary>The spots not yet dabbed.</summary>
    public int SpotsLeft()
    {
        var left = 0;
        for (var i = 0; i < points.Length; i++)
        {
            left += points[i].hit ? 0 : 1;
        }

        return left;
    }

    /// <summary>Offers the collider to each spot in turn; true when one took it.</summary>
    public bool Dab(Collider? _collider)
    {
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i].Check(_collider))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A note every so many spots: at the first, then after each further <paramref name="_perStep"/>.
    /// </summary>
    public static bool ChimesAt(int _dabbed, int _perStep) => _perStep > 0 && _dabbed % _perStep == 1 % _perStep;
}
