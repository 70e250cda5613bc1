namespace WarmPaws.Rules.Treatment;

/// <summary>Where the examination's camera is: orbiting, zoomed onto an area, or on its way between the two.</summary>
public enum ExaminationState
{
    undef,
    free,
    atTarget,
    zoomIn,
    zoomOut,
    done,
}
