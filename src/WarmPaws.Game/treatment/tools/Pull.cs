namespace WarmPaws.Rules.Treatment;

/// <summary>How far a pull from the start towards the goal has come: only a new best counts.</summary>
public static class Pull
{
    /// <summary>At this much the pull is as good as done.</summary>
    public const float completeAt = 0.97f;

    /// <summary>1 at the goal, 0 as far from it as the pull began, never below the best so far.</summary>
    public static float Advance(float _progress, Vector2 _goal, Vector2 _pointer, float _dragDistance)
    {
        if (_dragDistance <= 0)
        {
            return _progress;
        }

        var reached = 1 - Math.Clamp(Vector2.Distance(_goal, _pointer) / _dragDistance, 0, 1);
        return Math.Max(reached, _progress);
    }

    /// <summary>The sound plays once, when the pull first passes its mark.</summary>
    public static bool PassesSoundMark(float _before, float _after, float _mark) => _before < _mark && _after >= _mark;
}
