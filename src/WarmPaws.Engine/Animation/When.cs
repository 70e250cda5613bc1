/*
 * Pairs a parameter's name with a test of its number, which Holds reads afresh at each call. Since
 * flags and triggers are numbers too, the factories differ only in their test and in whether
 * taking the transition resets the parameter.
 */
namespace WarmPaws.Engine.Animation;

/// <summary>A condition of a transition.</summary>
public sealed class When
{
    private readonly Func<float, bool> test;

    private When(string parameter, Func<float, bool> test)
    {
        Parameter = parameter;
        this.test = test;
    }

    internal string Parameter { get; }

    internal bool IsTrigger { get; private init; }

    public static When On(string parameter) => IsNot(parameter, 0);

    public static When Off(string parameter) => Is(parameter, 0);

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Trigger(string parameter) => new(parameter, value => value != 0) { IsTrigger = true };

    /// <summary>
    /// The comparison is exact: a value of 2.5 equals no whole number.
    /// </summary>
    public static When Is(string parameter, int number) => new(parameter, value => value == number);

    public static When IsNot(string parameter, int number) => new(parameter, value => value != number);

    /// <summary>
    /// The limit itself is excluded here and in Below, so a value exactly on it satisfies neither.
    /// </summary>
    public static When Above(string parameter, float limit) => new(parameter, value => value > limit);

    public static When Below(string parameter, float limit) => new(parameter, value => value < limit);

    internal bool Holds(Parameters parameters) => test(parameters[Parameter]);
}
