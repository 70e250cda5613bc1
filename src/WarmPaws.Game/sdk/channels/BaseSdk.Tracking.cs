/*
 * Gives event tracking and user properties a default that writes them to the debug log and sends
 * nothing. Each method turns its arguments into one line of text and passes it to Unimplemented,
 * which adds the name of the calling method. None of them reports back, so the game can track
 * without knowing whether its channel does.
 */
namespace Plimo;

public abstract partial class BaseSdk
{
    public virtual void Track(string eventName, KVItems items, EventLevel level) =>
        Unimplemented($"eventName：{eventName} items:{items.ToJson()} level:{level}");

    public virtual void TrackUserProperty(KVItems items) => Unimplemented($"items:{items.ToJson()}");

    public virtual void DotEvent(string eventName, string field, string? value, EventLevel level) =>
        Unimplemented(DescribeEvent(eventName, field, value, level));

    public virtual void DotEvent(string eventName, string field, int value, EventLevel level) =>
        Unimplemented(DescribeEvent(eventName, field, value, level));

    public virtual void DotEvent(string eventName, string field, float value, EventLevel level) =>
        Unimplemented(DescribeEvent(eventName, field, value, level));

    /// <summary>
    /// The level stands before the values because a params array must come last.
    /// </summary>
    public virtual void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        Unimplemented($"eventName：{eventName} level:{level} keyValues:{string.Join(',', keyValues ?? [])}");

    /// <summary>
    /// A caller may pass null for the whole array, hence the empty substitute. Null elements are
    /// joined as nothing: "a", 1, null gives "a,1,".
    /// </summary>
    public virtual void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        Unimplemented($"eventName：{eventName} keyValues:{string.Join(',', keyValues ?? [])}");

    public virtual void DoEventMultiple(string eventName, KVItems items, EventLevel level) =>
        Unimplemented($"eventName：{eventName} items:{items.ToJson()} level:{level}");

    public virtual void SetUserProperty(params object?[]? data) =>
        Unimplemented($"data:{string.Join(',', data ?? [])}");

    public virtual void SetUserProperty(KVItems items) => Unimplemented($"items:{items.ToJson()}");

    public virtual void UmaTrackEvent(string eventId) => Unimplemented($"eventId:{eventId}");

    public virtual void UmaTrackEvent(string eventId, IReadOnlyDictionary<string, string>? keyValues) =>
        Unimplemented($"eventId:{eventId} keyValues:{keyValues.ToQJson()}");

    /// <summary>
    /// Takes the value as an object so that the text, int and float forms of DotEvent share one
    /// format. A null value leaves the place after "value:" empty. The callers pass the result to
    /// Unimplemented themselves, so the log names DotEvent and not this helper.
    /// </summary>
    private static string DescribeEvent(string eventName, string field, object? value, EventLevel level) =>
        $"eventName：{eventName}  field:{field} value:{value} level:{level}";
}
