namespace WarmPaws.Rules.Treatment;

/// <summary>
/// Counts the turns of a finger around a centre on the screen. Only turning the set way counts; turning back, or a jump
/// of half a turn or more between two events, adds nothing.
/// </summary>
public static class Winding
{
    private const float fullTurn = 360;
    private const float halfTurn = 180;
    private const float quarterTurn = 90;
    private const float threeQuarterTurn = 270;

    /// <summary>The clockwise angle from the start direction to the finger's, 0 to 360 degrees.</summary>
    public static float ClockwiseAngle(Vector2 _start, Vector2 _current)
    {
        var angle = UnsignedAngle(_start, _current);
        var crossZ = _start.X * _current.Y - _start.Y * _current.X;
        return crossZ > 0 ? fullTurn - angle : angle;
    }

    /// <summary>
    /// The progress after the finger moved from <paramref name="_lastAngle"/> to <paramref name="_angle"/>, where
    /// <paramref name="_targetRotation"/> is the winding needed: positive clockwise, negative counter-clockwise.
    /// </summary>
    public static float Advance(float _progress, float _lastAngle, float _angle, float _targetRotation)
    {
        if (_angle == _lastAngle)
        {
            return _progress;
        }

        var turned = _targetRotation > 0 ? ClockwiseStep(_lastAngle, _angle) : CounterClockwiseStep(_lastAngle, _angle);
        return Math.Clamp(_progress + turned / Math.Abs(_targetRotation), 0, 1);
    }

    private static float ClockwiseStep(float _lastAngle, float _angle)
    {
        if (_angle < quarterTurn && _lastAngle > threeQuarterTurn && _angle > 0)
        {
            return _angle + fullTurn - _lastAngle;
        }

        if (_angle > _lastAngle && _angle - _lastAngle < halfTurn)
        {
            return _angle - _lastAngle;
        }

        return 0;
    }

    private static float CounterClockwiseStep(float _lastAngle, float _angle)
    {
        if (_lastAngle < quarterTurn && _lastAngle > 0 && _angle > threeQuarterTurn)
        {
            return _lastAngle + fullTurn - _angle;
        }

        if (_lastAngle > _angle && _lastAngle - _angle < halfTurn)
        {
            return _lastAngle - _angle;
        }

        return 0;
    }

    private static float UnsignedAngle(Vector2 _a, Vector2 _b)
    {
        var lengths = _a.Length() * _b.Length();
        if (lengths <= 0)
        {
            return 0;
        }

        var cos = Math.Clamp(Vector2.Dot(_a, _b) / lengths, -1, 1);
        return MathF.Acos(cos) * (halfTurn / MathF.PI);
    }
}
