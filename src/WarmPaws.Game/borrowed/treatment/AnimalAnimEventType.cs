/*
 * Lists animal animation events; undef is the default value.
 */
namespace WarmPaws.Rules.Patients;

public enum AnimalAnimEventType
{
    undef,
}
