/*
 * The base of Room: an id fixed at creation, and level 0.
 */
namespace WarmPaws.Rules.World;

public class DecoContainer : Component
{
    public int id { get; init; }

    public int level => 0;

    public DecoObject? currentDecoObject => null;

    public AnimalData? animal => null;
}
