/*
 * Takes animation events from animals and does nothing with them.
 */
namespace WarmPaws.Rules.Treatment;

public sealed class MinigameManager : Component
{
    public static void OnAnimalEvent(AnimalAnimEventType _type)
    {
    }
}
