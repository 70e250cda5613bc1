namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The stitches of one seam. Each crossing of the finger from one side's collider onto the other's makes a stitch; a
/// seam of <see cref="stitchesNeeded"/> must be sewn in one touch.
/// </summary>
public sealed class Seam
{
    public const int stitchesNeeded = 3;

    public Collider? lastCollider { get; private set; }

    public int numStitches { get; private set; }

    /// <summary>On which side the first stitch began.</summary>
    public bool leftFirst { get; private set; }

    public bool isComplete => numStitches >= stitchesNeeded;

    /// <summary>A press on one side makes it the side that the stroke comes from.</summary>
    public void Press(Collider? _hit)
    {
        if (_hit is not null && _hit != lastCollider)
        {
            lastCollider = _hit;
        }
    }

    /// <summary>True when the stroke crossed onto another collider and so made a stitch.</summary>
    public bool Stroke(Collider? _hit, Collider? _left)
    {
        if (_hit is null || _hit == lastCollider)
        {
            return false;
        }

        var stitched = lastCollider is not null && Set(numStitches + 1, lastCollider == _left);
        lastCollider = _hit;
        return stitched;
    }

    /// <summary>Sets the count, unless the seam is already finished. Answers whether it changed anything.</summary>
    public bool Set(int _num, bool _left)
    {
        if (isComplete)
        {
            return false;
        }

        numStitches = _num;
        if (_num == 1)
        {
            leftFirst = _left;
        }

        return true;
    }
}
