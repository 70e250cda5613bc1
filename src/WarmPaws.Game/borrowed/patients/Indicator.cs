/*
 * Accepts a therapy type to show, and keeps nothing of it.
 */
namespace WarmPaws.Rules.Interface;

public class Indicator : Component
{
    public void SetTherapy(TherapyType _type)
    {
    }
}
