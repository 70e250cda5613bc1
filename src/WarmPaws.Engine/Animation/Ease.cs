namespace WarmPaws.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Arrives slowly.</summary>
    Out,

    /// <summary>Shoots a little past the goal and comes back.</summary>
    Overshoot,

    /// <summary>Draws back a little before it leaves.</summary>
    WindUp,

    /// <summary>Lands like a dropped ball.</summary>
    Bounce,

    /// <summary>Wobbles about the goal like jelly.</summary>
    Elastic,

    /// <summary>Stays, and jumps at the last moment.</summary>
    Step,
}
