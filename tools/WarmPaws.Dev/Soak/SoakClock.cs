using Microsoft.Extensions.Time.Testing;

namespace WarmPaws.Dev.Soak;

/// <summary>
/// The time that the player has spent in the game. A night between two sessions, or a jump of the calendar, moves the
/// game's clock on but is no play.
/// </summary>
internal sealed class SoakClock(FakeTimeProvider clock)
{
    /// <summary>A frame is far shorter; a longer step of the clock is time away from the game.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(1);

    private DateTimeOffset last = clock.GetUtcNow();

    public double PlayedSeconds { get; private set; }

    public double PlayedMinutes => PlayedSeconds / 60;

    /// <summary>Counts the time since the last look, unless it was time away.</summary>
    public void Tick()
    {
        var now = clock.GetUtcNow();
        var step = now - last;
        last = now;
        if (step > TimeSpan.Zero && step <= LongestFrame)
        {
            PlayedSeconds += step.TotalSeconds;
        }
    }
}
