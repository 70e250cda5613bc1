namespace WarmPaws.Rules.Treatment;

/// <summary>The rising tones of a tool minigame: one at the first step, and one more every step's width.</summary>
public sealed record ToolSteps
{
    public float firstStep { get; init; } = 0.1f;

    public float stepWidth { get; init; } = 0.15f;

    public float pitchPerStep { get; init; } = 0.2f;

    public AudioSource? audioStep { get; init; }

    public Sound? stepSound { get; init; }
}
