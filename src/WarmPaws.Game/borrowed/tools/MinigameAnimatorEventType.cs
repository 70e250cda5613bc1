/*
 * Lists animator events; done is 0, so an unset field reads as done.
 */
namespace WarmPaws.Rules.Treatment;

public enum MinigameAnimatorEventType
{
    done,
    stitch1,
    stitch2,
    stitch3,
    down,
    up,
}
