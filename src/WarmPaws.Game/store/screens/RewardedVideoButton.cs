/*
 * Keeps one state and shows the look that belongs to it. Changes go through SetState, which stores
 * the state and switches the four optional nodes. OnStart begins in featureActive with an empty
 * text, and OnFrame turns waiting into free.
 */
namespace Store;

public enum RewardedVideoButtonState
{
    undef,
    free,
    full,
    waiting,
    featureActive,
    disabled,
}

/// <summary>A button that offers a video, with a look for each state. Nothing of the store drives it.</summary>
public sealed class RewardedVideoButton : Component
{
    public Node? objButtonFree { get; init; }

    public Node? objButtonFull { get; init; }

    public Node? objFeatureActive { get; init; }

    public Label? txtFeatureActive { get; init; }

    public Node? objButtonWaitingForVideo { get; init; }

    public RewardedVideoButtonState state { get; private set; }

    public void SetState(RewardedVideoButtonState _state)
    {
        state = _state;
        // The nodes compare against the same value, so at most one look is on. undef and disabled
        // match none of them and leave all four hidden.
        objButtonFree?.Active = _state == RewardedVideoButtonState.free;
        objButtonFull?.Active = _state == RewardedVideoButtonState.full;
        objFeatureActive?.Active = _state == RewardedVideoButtonState.featureActive;
        objButtonWaitingForVideo?.Active = _state == RewardedVideoButtonState.waiting;
    }

    /// <summary>Enters the active look whatever the flag, and shows the text on it.</summary>
    public void SetFeatureActive(bool _active, string _txt)
    {
        SetState(RewardedVideoButtonState.featureActive);
        txtFeatureActive?.Text = _txt;
    }

    public void Disable() => SetState(RewardedVideoButtonState.disabled);

    public void Reset() => SetState(RewardedVideoButtonState.undef);

    public bool IsButtonActive() =>
        state is RewardedVideoButtonState.free or RewardedVideoButtonState.full or RewardedVideoButtonState.waiting;

    protected override void OnStart() => SetFeatureActive(false, string.Empty);

    protected override void OnFrame()
    {
        // waiting lasts until the next frame here, which moves it on to free; full, featureActive,
        // undef and disabled stay as they were set.
        if (state is RewardedVideoButtonState.free or RewardedVideoButtonState.waiting)
        {
            SetState(RewardedVideoButtonState.free);
        }
    }
}
