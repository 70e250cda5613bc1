using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Animals;

/// <summary>What an animal does when: it idles, walks while told to, and jumps for joy when tapped.</summary>
public static class AnimalMachine
{
    /// <summary>A trigger.</summary>
    public const string OnTap = "OnTap";

    /// <summary>An integer. While it is <see cref="Walking"/>, move the animal at <see cref="Gait.Speed"/>.</summary>
    public const string State = "state";

    public const int Walking = 1;

    private const float Fade = 0.15f;

    public static StateMachine For(Proportions body) => new StateMachine()
        .State("idle", AnimalClips.Idle)
        .To("walk", Fade, When.Is(State, Walking))
        .State("walk", Gait.Trot(body))
        .To("idle", Fade, When.IsNot(State, Walking))
        .State("joy", AnimalClips.Joy)
        .Then("idle", Fade)
        .FromAny("joy", Fade, When.Trigger(OnTap));
}
