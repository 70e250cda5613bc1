namespace WarmPaws.Engine;

/// <summary>Frame time, in seconds. For the date, ask <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>The time that one fixed step stands for.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not make the world jump.</summary>
    public const float LongestFrame = 0.25f;

    private const int StandardFrameRate = 60;

    private static float owedToFixedSteps;

    /// <summary>How long this frame lasts in the game, after <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>How long this frame lasts, whatever the scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The sum of every <see cref="Delta"/> since boot.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Time since boot, neither scaled nor shortened.</summary>
    public static double Real { get; private set; }

    /// <summary>Counts the frames from 1. It is 0 during boot.</summary>
    public static long Frame { get; private set; }

    /// <summary>1 is normal speed and 0 a pause. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The host runs no more frames a second than this.</summary>
    public static int TargetFrameRate { get; set; } = StandardFrameRate;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        Real += realSeconds;
        UnscaledDelta = Math.Min(realSeconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        owedToFixedSteps += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (owedToFixedSteps < FixedDelta)
        {
            return false;
        }

        owedToFixedSteps -= FixedDelta;
        return true;
    }
}
