namespace WarmPaws.Rules.Treatment;

/// <summary>
/// Measures one rubbing stroke by its time and by the way the finger covered, in screen sizes. The stroke is done only
/// when both have reached their minimum, so that neither a quick scribble nor a resting finger is enough.
/// </summary>
public sealed class StrokeMeter
{
    public float strokeTime { get; private set; }

    public float strokeDistance { get; private set; }

    public float minSecondsToComplete { get; init; } = 2;

    public float minRelDistanceToComplete { get; init; } = 2;

    public Vector2 dragFactor { get; init; } = Vector2.One;

    public float progress =>
        Math.Clamp(Math.Min(strokeTime / minSecondsToComplete, strokeDistance / minRelDistanceToComplete), 0, 1);

    public bool isComplete => strokeTime >= minSecondsToComplete && strokeDistance >= minRelDistanceToComplete;

    /// <summary>The movement of the pointer in screen sizes, weighted per axis.</summary>
    public Vector2 Relative(Vector2 _pixelDelta, Vector2 _screenSize) =>
        new(_pixelDelta.X * dragFactor.X / _screenSize.X, _pixelDelta.Y * dragFactor.Y / _screenSize.Y);

    /// <summary>A movement that stayed on the rubbing plane.</summary>
    public void Add(float _seconds, Vector2 _relative)
    {
        strokeTime += _seconds;
        strokeDistance += _relative.Length();
    }

    public void Reset()
    {
        strokeTime = 0;
        strokeDistance = 0;
    }
}
