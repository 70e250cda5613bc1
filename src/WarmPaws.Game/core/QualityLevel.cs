/*
 * Lists quality steps in ascending order, with undef as the zero value.
 */
namespace WarmPaws.Rules.Core;

public enum QualityLevel
{
    undef,
    low,
    medium,
    high,
}
