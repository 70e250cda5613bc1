/*
 * Values index SeasonManager's seasonsInOrder, and COUNT gives its length, so it stays last.
 */
namespace WarmPaws.Rules.Core;

public enum Season
{
    none,
    easter,
    xmas,
    COUNT,
}
