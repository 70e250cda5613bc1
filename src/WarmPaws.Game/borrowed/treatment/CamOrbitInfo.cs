/*
 * Carries no data of its own; AnimalData.orbit refers to it.
 */
namespace WarmPaws.Rules.World;

public class CamOrbitInfo : Component;
