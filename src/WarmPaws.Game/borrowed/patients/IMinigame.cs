/*
 * An abstract class, not an interface, whose therapy is undef in each subclass.
 */
namespace WarmPaws.Rules.Treatment;

public abstract class IMinigame : Component
{
    public TherapyID therapy => TherapyID.undef;
}
