namespace WarmPaws.Content.Animals;

/// <summary>The shapes of a nose.</summary>
public enum NoseKind
{
    /// <summary>Round, and a little wider above: a dog's or a bear's.</summary>
    Button,

    /// <summary>Flat, and pointed below: a cat's.</summary>
    Triangle,

    /// <summary>Taller than wide, and fuller below: a koala's.</summary>
    Oval,
}
