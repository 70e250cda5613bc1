/*
 * Moves the reward icons through their states, one step per frame, and credits them on the way.
 * OnFrame handles waiting, flying and removal, while growing and shrinking last until the animator
 * calls OnAnimationDone. Coins, XP and diamonds are normally credited on landing, unlocks on
 * removal and other types when they pop up.
 */
namespace WarmPaws.Rules.UI;

// An icon's way: wait, grow, fly, shrink, gone. Its animation times the growing and the shrinking.
public sealed partial class UIRewards
{
    /// <summary>The share of steady motion in a flight. The rest speeds up.</summary>
    private const float percentageLinearFlight = 0.2f;

    public Sound? soundCoin { get; init; }

    public Sound? soundDiamond { get; init; }

    public Sound? soundXP { get; init; }

    public Sound? soundItem { get; init; }

    public static void OnAnimationDone(Animator _animator)
    {
        var icon = _animator.Node.Require<RewardIcon>();
        // A coin leaving grow takes off; after landing it is in shrink, so the second call ends
        // it. An item ends after grow.
        var takesOff = icon.flies && icon.state == RewardIcon.State.grow;
        icon.state = takesOff ? RewardIcon.State.fly : RewardIcon.State.waitEnd;
    }

    protected override void OnFrame()
    {
        // Runs backwards because Remove takes the current icon out of the list.
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var icon = objects[i];
            switch (icon.state)
            {
                case RewardIcon.State.wait:
                    WaitForTurn(icon);
                    break;
                case RewardIcon.State.fly:
                    Fly(icon);
                    break;
                case RewardIcon.State.waitEnd:
                    Remove(icon);
                    break;
            }
        }

        base.OnFrame();
    }

    private void WaitForTurn(RewardIcon _icon)
    {
        // Capped at 0 so that flight time starts from zero, however long the frame was.
        _icon.counter = Math.Min(0, _icon.counter + Time.Delta);
        if (_icon.counter < 0)
        {
            return;
        }

        _icon.state = RewardIcon.State.grow;
        _icon.animator.SetTrigger("start");
        _icon.animator.SetBool("fly", true);
        if (!_icon.flies && _icon.type != FlyingObjectType.unlock)
        {
            _icon.Collect(_save: false);
        }

        if (_icon.type == FlyingObjectType.item)
        {
            Node.Get<AudioSource>().PlayEffect(soundItem);
        }
    }

    private void Fly(RewardIcon _icon)
    {
        _icon.counter += Time.Delta;
        var time = Scalar.Share(0, _icon.flyDuration, _icon.counter);
        // Gives 0.8t² + 0.2t: halfway through the time, 0.2 + 0.1 = 0.3 of the distance is
        // covered.
        var progress = float.Lerp(time * time, time, percentageLinearFlight);
        _icon.Node.Position = new Vector3(Vector2.Lerp(_icon.startPos, TargetOf(_icon.type), progress), 0);
        if (_icon.counter > _icon.flyDuration)
        {
            Land(_icon);
        }
    }

    // A batch makes one sound, with its first icon, and one save, with its last.
    private void Land(RewardIcon _icon)
    {
        // Must precede the OnTheWay checks, or this icon would count itself and no landing would
        // save.
        _icon.state = RewardIcon.State.shrink;
        _icon.animator.SetBool("fly", false);
        var isLast = !OnTheWay(FlyingObjectType.coin) && !OnTheWay(FlyingObjectType.diamond);
        // Collect returns false if CollectAll has already credited the icon, which then lands
        // silently and leaves the sound owed.
        if (_icon.Collect(_save: isLast) && soundsOwed.Remove(_icon.type))
        {
            Node.Get<AudioSource>().PlayEffect(LandingSound(_icon.type));
        }
    }

    private Sound? LandingSound(FlyingObjectType _type) => _type switch
    {
        FlyingObjectType.coin => soundCoin,
        FlyingObjectType.diamond => soundDiamond,
        _ => soundXP,
    };

    private void Remove(RewardIcon _icon)
    {
        // Only an unlock is still uncredited by now.
        _icon.Collect(_save: true);
        _icon.Node.Destroy();
        objects.Remove(_icon);
        // Checked after the credit, which may have added new icons.
        if (isEmpty)
        {
            onEmpty.Raise();
        }
    }
}
