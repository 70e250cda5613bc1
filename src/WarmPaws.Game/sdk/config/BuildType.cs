/*
 * Lists the kinds of build, numbered by their order from Base 0 to Release 4.
 */
namespace Plimo;

public enum BuildType
{
    Base,
    Alpha,
    Beta,
    RC,
    Release,
}
