/*
 * The base of Furniture, and the type DecoContainer reports as its current object.
 */
namespace WarmPaws.Rules.World;

public class DecoObject : Component
{
}
