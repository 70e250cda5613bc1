/*
 * A component type that adds nothing to what Component gives.
 */
namespace WarmPaws.Rules.Treatment;

public class ExaminationAreas : Component
{
}
