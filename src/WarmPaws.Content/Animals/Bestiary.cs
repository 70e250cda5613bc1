namespace WarmPaws.Content.Animals;

/// <summary>Every species that comes to the hospital.</summary>
public static class Bestiary
{
    public static IReadOnlyList<Species> All { get; } =
    [
        Puppy.Species,
        PolarBear.Species,
        Panda.Species,
        BlackBear.Species,
        Koala.Species,
        Sloth.Species,
        Alpaca.Species,
        Llama.Species,
        Reindeer.Species,
        Antelope.Species,
        Cat.Species,
        Ocelot.Species,
        Foxes.Red,
        Foxes.Black,
        ArcticFox.Species,
        Wolf.Species,
        Raccoon.Species,
    ];

    /// <summary>The species of that <see cref="Species.Name"/>, which is the name of its animal type.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    public static Species Get(string id) =>
        All.FirstOrDefault(species => species.Name == id) ?? throw new KeyNotFoundException($"No species \"{id}\".");
}
