/*
 * Names the bar's buttons; values index its arrays, which COUNT sizes.
 */
namespace WarmPaws.Rules.Interface;

public enum ActionButtonType
{
    undef,
    therapy,
    clipboard,
    giveFood,
    giveWater,
    giveTreat,
    clean,
    flap,
    stroke,
    COUNT,
}
