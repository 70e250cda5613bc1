namespace WarmPaws.Rules.World;

/// <summary>A place that a tap enters, moving the camera to it.</summary>
public class IClickTarget : Component
{
    /// <summary>The target that was entered last.</summary>
    public static IClickTarget? selectedClickTarget { get; private set; }

    /// <summary>Where the camera goes when it is left.</summary>
    public CameraTarget? camTargetLeave { get; init; }

    public CamMode camTargetMode { get; init; } = CamMode.fix;

    public virtual bool OnClick(IClickable _clickable)
    {
        if (GetCamTarget() is { } pose)
        {
            selectedClickTarget?.OnLeave(this);
            selectedClickTarget = this;
            OnEnter(_instant: false);
            CamControl.SetMode(camTargetMode, pose, pose.timeFadeTo);
        }

        return true;
    }

    public virtual void OnEnter(bool _instant)
    {
    }

    public virtual void OnCammArrived()
    {
    }

    public virtual void OnLeave(IClickTarget? _new)
    {
    }

    /// <summary>Without a pose, a tap enters nothing.</summary>
    public virtual CameraTarget? GetCamTarget() => null;
}
