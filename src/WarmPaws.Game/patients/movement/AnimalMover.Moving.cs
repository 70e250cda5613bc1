namespace WarmPaws.Rules.Patients;

public sealed partial class AnimalMover
{
    // A move without length still has to arrive, so that whoever waits for it may go on.
    private const float Instant = 1e-5f;

    // The legs keep pace with the ground while the patient speeds up, so that its paws never skate. Only the very
    // first steps are a little quicker than the ground, so that the legs start at all.
    private const float SlowestStride = 0.1f;

    private bool paced;

    /// <summary>Puts the patient on the target's pose at once.</summary>
    public void SetToTarget(AnimalTarget _target)
    {
        var pose = _target.GetMoveData(Vector3.Zero);
        startData = new MoveData(pose);
        targetData = new MoveData(pose);
        curData = new MoveData(pose);
        lastPos = pose.pos;
        lastTarget = _target;
        Node.Position = pose.pos;
        Node.WorldAngles = new Vector3(0, pose.rot, 0);
        moveDuration = -1;
    }

    /// <summary>Plans a walk to a new target, or a turn into the heading of the one it is at.</summary>
    public void MoveTo(AnimalTarget _target, bool _fadeOut)
    {
        startData = new MoveData(curData);
        targetData = _target.GetMoveData(startData.pos);
        actionCounter = 0;
        if (_target != lastTarget || mode == AnimalMode.outside)
        {
            PlanWalk();
        }
        else
        {
            PlanTurn();
        }

        moveTime = 0;
        rotateTime = 0;
        startData.rot = ShortWay(startData.rot, moveRot);
        targetData.rot = ShortWay(targetData.rot, moveRot);
        lastTarget = _target;
        SetState(AnimalState.walking);
    }

    public static float Normalize(float _angle)
    {
        while (_angle > 180)
        {
            _angle -= 360;
        }

        while (_angle < -180)
        {
            _angle += 360;
        }

        return _angle;
    }

    /// <summary>The heading of a way from one point to another.</summary>
    public static float HeadingOf(Vector3 _from, Vector3 _to) =>
        Normalize(90 - (MathF.Atan2(_to.Z - _from.Z, _to.X - _from.X) * 180 / MathF.PI));

    /// <summary>How far apart two headings are, the short way round: 0 to 180.</summary>
    public static float Difference(float _a, float _b) => MathF.Abs(Normalize(_a - _b));

    protected override void OnFrame()
    {
        if (moveDurationSmooth <= 0)
        {
            DecayDirection();
            return;
        }

        moveTime += Time.Delta;
        rotateTime += Time.Delta;
        if (moveTime >= moveDurationSmooth)
        {
            Arrive();
        }
        else
        {
            Turn();
            Advance();
        }

        Place();
    }

    private void PlanWalk()
    {
        var distance = Vector3.Distance(startData.pos, targetData.pos);
        moveRot = distance > 0 ? HeadingOf(startData.pos, targetData.pos) : Normalize(curData.rot);
        rotationDuration = Difference(curData.rot, moveRot) / rotationInfoWalk.rotateSpeed;
        moveDuration = distance / moveSpeedMax;
        moveDurationSmooth = moveDuration;
        fadeIn = state != AnimalState.walking;
        if (fadeIn)
        {
            moveSpeed = 0;
            moveDurationSmooth += accelerationDuration * 0.5f;
        }

        // A short way is all speeding up and slowing down, and must not run past its end.
        accWayRel = distance > 0 ? Math.Min(1, accWayAbs / distance) : 1;
        walk = true;
        ArriveAtOnceIfEmpty(distance);
    }

    private void PlanTurn()
    {
        moveRot = Normalize(targetData.rot);
        rotationDuration = Difference(curData.rot, moveRot) / rotationInfoStand.rotateSpeed;
        moveDuration = rotationDuration;
        moveDurationSmooth = rotationDuration;
        walk = false;
        ArriveAtOnceIfEmpty(rotationDuration);
    }

    private void ArriveAtOnceIfEmpty(float _size)
    {
        if (_size > 0)
        {
            return;
        }

        moveDuration = Instant;
        moveDurationSmooth = Instant;
        rotationDuration = 0;
    }

    private void Arrive()
    {
        PaceLegs(1);
        moveDuration = -1;
        moveDurationSmooth = -1;
        lastPos = curData.pos;
        curData.pos = targetData.pos;
        curData.rot = moveRot;
        if (targetData.ignoreOrientation || lastTarget is null)
        {
            ChooseNextAction(true);
            DecayDirection();
            return;
        }

        MoveTo(lastTarget, false);
        targetData.ignoreOrientation = true;
    }

    private void Turn()
    {
        if (rotateTime < rotationDuration)
        {
            curData.rot = float.Lerp(startData.rot, moveRot, rotateTime / rotationDuration);
            UpdateDirection(moveRot - startData.rot);
            return;
        }

        curData.rot = moveRot;
        DecayDirection();
    }

    private void Advance()
    {
        var progress = Progress();
        lastPos = curData.pos;
        curData.pos = Vector3.Lerp(startData.pos, targetData.pos, Math.Clamp(progress, 0, 1));
        moveSpeed = Time.Delta > 0 ? Vector3.Distance(lastPos, curData.pos) / Time.Delta : moveSpeed;
        PaceLegs(walk && fadeIn ? Math.Clamp(moveSpeed / moveSpeedMax, SlowestStride, 1) : 1);
    }

    private void PaceLegs(float _share)
    {
        if (animator is null || (!paced && _share >= 1))
        {
            return;
        }

        animator.Speed = _share;
        paced = _share < 1;
    }

    private float Progress()
    {
        if (!fadeIn)
        {
            return moveDuration > 0 ? moveTime / moveDuration : 1;
        }

        // A way shorter than the speeding up is one smooth curve from start to end.
        if (accWayRel >= 1)
        {
            return Smooth(moveTime / moveDurationSmooth);
        }

        // A longer one speeds up evenly and meets its full pace without a jerk, so that the legs can match it.
        if (moveTime <= accelerationDuration)
        {
            var share = moveTime / accelerationDuration;
            return accWayRel * share * share;
        }

        return accWayRel
            + ((1 - accWayRel) * (moveTime - accelerationDuration) / (moveDurationSmooth - accelerationDuration));
    }

    private static float Smooth(float _x) => _x * _x * _x * ((_x * ((6 * _x) - 15)) + 10);

    private void Place()
    {
        Node.Position = curData.pos;
        var step = curData.pos - lastPos;
        var flat = new Vector2(step.X, step.Z).Length();
        var tilt = flat > 0 || step.Y != 0 ? MathF.Atan2(MathF.Abs(step.Y), flat) * 180 / MathF.PI : 0;
        Node.WorldAngles = new Vector3(tilt, curData.rot, 0);
    }

    // Turns go the short way: a heading more than half a turn from the move's own is taken round the other side.
    private static float ShortWay(float _heading, float _moveRot)
    {
        _heading = Normalize(_heading);
        if (_moveRot > 0 && _heading < _moveRot - 180)
        {
            return _heading + 360;
        }

        if (_moveRot < 0 && _heading > _moveRot + 180)
        {
            return _heading - 360;
        }

        return _heading;
    }

    private void UpdateDirection(float _difference)
    {
        var info = walk ? rotationInfoWalk : rotationInfoStand;
        if (_difference < -1)
        {
            direction = Math.Clamp(direction - (info.directionSpeedIn * Time.Delta), -info.directionMax, 0);
        }
        else if (_difference > 1)
        {
            direction = Math.Clamp(direction + (info.directionSpeedIn * Time.Delta), 0, info.directionMax);
        }
        else
        {
            Decay(info);
        }

        animator?.SetFloat(ParamDirection, direction);
    }

    private void DecayDirection()
    {
        if (direction == 0)
        {
            return;
        }

        Decay(walk ? rotationInfoWalk : rotationInfoStand);
        animator?.SetFloat(ParamDirection, direction);
    }

    private void Decay(RotationInfo _info)
    {
        if (direction > 0)
        {
            direction = Math.Clamp(direction - (2 * _info.directionSpeedOut * Time.Delta), 0, 1);
        }
        else if (direction < 0)
        {
            direction = Math.Clamp(direction + (_info.directionSpeedOut * Time.Delta), -1, 0);
        }
    }
}
