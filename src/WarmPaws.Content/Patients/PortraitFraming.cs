namespace WarmPaws.Content.Patients;

/// <summary>
/// Where the photo studio's camera stands for a patient's portrait: head and shoulders, a little from its left.
/// </summary>
public static class PortraitFraming
{
    // The frame is this many times as tall as the way from the chest to the middle of the head, but a long neck may not
    // make it taller than so many heads. Its middle lies this share of it below the head's.
    private const float SpanByChest = 2.4f;
    private const float SpanByHead = 3.3f;
    private const float PortraitDrop = 0.16f;

    public const float FieldOfView = 30;

    // A little from the animal's left, which it turns to the viewer, and a little from above.
    private static readonly Vector3 Direction = Vector3.Normalize(new Vector3(-0.45f, 0.12f, 1));

    /// <summary>The camera's place and the point it looks at, on the body at rest before it is scaled.</summary>
    public static (Vector3 Eye, Vector3 Focus) Of(BodySites sites)
    {
        var head = MathF.Max(
            Vector3.Distance(sites.Skull, sites.Nose.Position), Vector3.Distance(sites.Skull, sites.Ear.Position));
        var chest = Vector3.Distance(sites.Skull, sites.Chest.Position);
        var span = MathF.Min(SpanByChest * chest, SpanByHead * head);
        var focus = sites.Skull - new Vector3(0, PortraitDrop * span, 0);
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return (focus + (Direction * distance), focus);
    }
}
