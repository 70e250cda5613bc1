/*
 * Reports events and user properties to the bound channel, and drops them when there is none. The
 * event overloads all narrow down to the Track that takes KVItems, and the user property overloads
 * to the TrackUserProperty that takes KVItems, where the switch is checked. Loose key and value
 * lists become KVItems through ObjectsToKvItems on the way. The Uma calls go straight to the
 * channel.
 */
namespace Plimo;

public sealed partial class PlimoSdk
{
    /// <summary>
    /// Static, so it outlasts a facade dropped by SetInstanceNull. It stops user properties only;
    /// events are still sent.
    /// </summary>
    public static bool UserPropertyIsEnable { get; set; } = true;

    /// <summary>Takes distinct keys and their values in turn. A last key without a value is dropped.</summary>
    public static KVItems ObjectsToKvItems(params object?[]? keyValues)
    {
        var items = new KVItems();
        // With five elements the pairs at 0 and 2 are taken, and at 4 the test 5 < 5 ends the
        // loop, dropping the fifth. For a null array the comparison is false at once, which gives
        // empty items.
        for (var i = 0; i + 1 < keyValues?.Length; i += 2)
        {
            items.Add(keyValues[i]!, keyValues[i + 1]);
        }

        return items;
    }

    public void Track(string eventName, KVItems items, EventLevel level = EventLevel.Level_0) =>
        _sdk?.Track(eventName, items, level);

    /// <summary>
    /// A null value is replaced by KVItems.MissingValue, so the field is still reported; DotEvent
    /// with a null text ends up here too.
    /// </summary>
    public void Track(string eventName, string field, object? value = null, EventLevel level = EventLevel.Level_0) =>
        Track(eventName, new KVItems { [field] = value ?? KVItems.MissingValue }, level);

    public void DotEvent(string eventName, string field, string? value, EventLevel level = EventLevel.Level_0) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level = EventLevel.Level_0) =>
        Track(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level = EventLevel.Level_0) =>
        Track(eventName, field, value, level);

    public void DoEventMultiple(string eventName, KVItems items, EventLevel level = EventLevel.Level_0) =>
        Track(eventName, items, level);

    /// <summary>
    /// A level cannot be given here: it would be taken as the first key. Use
    /// DoEventMultipleWithLevel for that.
    /// </summary>
    public void DoEventMultiple(string eventName, params object?[]? keyValues) =>
        DoEventMultipleWithLevel(eventName, EventLevel.Level_0, keyValues);

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, params object?[]? keyValues) =>
        Track(eventName, ObjectsToKvItems(keyValues), level);

    public void TrackUserProperty(KVItems items)
    {
        if (!UserPropertyIsEnable)
        {
            Log("[PlimoSdk] 用户属性开关已关闭，略过上报");
            return;
        }

        _sdk?.TrackUserProperty(items);
    }

    /// <summary>
    /// A null value is put in unchanged, with no MissingValue as in Track.
    /// </summary>
    public void TrackUserProperty(string property, object? value) =>
        TrackUserProperty(new KVItems { [property] = value });

    public void SetUserProperty(KVItems items) => TrackUserProperty(items);

    public void SetUserProperty(params object?[]? keyValues)
    {
        // Checked here as well, so that no items are built for nothing while the switch is off.
        // The skip is then not logged, unlike in TrackUserProperty.
        if (UserPropertyIsEnable)
        {
            TrackUserProperty(ObjectsToKvItems(keyValues));
        }
    }

    public void UmaTrackEvent(string eventId) => _sdk?.UmaTrackEvent(eventId);

    public void UmaTrackEvent(string eventId, IReadOnlyDictionary<string, string>? keyValues) =>
        _sdk?.UmaTrackEvent(eventId, keyValues);
}
