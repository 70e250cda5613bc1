/*
 * Lists helper kinds; COUNT stays last, so its value is 5.
 */
namespace WarmPaws.Rules.Patients;

public enum HelperType
{
    undef,
    food,
    water,
    clean,
    box,
    COUNT,
}
