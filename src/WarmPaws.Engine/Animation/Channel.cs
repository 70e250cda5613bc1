namespace WarmPaws.Engine.Animation;

/// <summary>One property of one node or component, and the mix that the playing clips make of it.</summary>
internal sealed class Channel(object owner, AnimatedProperty property)
{
    private readonly bool isRotation = ReferenceEquals(property, AnimatedProperty.Rotation);

    private Vector4 rest;
    private Vector4? written;
    private bool isDriven;

    // The result of the layers so far, and the weighted sum of the layer being mixed.
    private Vector4 value;
    private Vector4 layerSum;
    private float layerWeight;

    public void Add(Track[] tracks, float moment, float weight, bool additive)
    {
        if (!isDriven)
        {
            NoteRest();
            value = rest;
            isDriven = true;
        }

        var sample = additive ? value : rest;
        foreach (var track in tracks)
        {
            sample = track.ApplyTo(sample, moment);
        }

        // A quaternion and its negative are one rotation, but only the nearer of the two mixes the short way.
        var isFarSide = isRotation && Vector4.Dot(sample, layerWeight > 0 ? layerSum : value) < 0;
        layerSum += sample * (isFarSide ? -weight : weight);
        layerWeight += weight;
    }

    /// <summary>Whatever weight the layer's clips left over goes to what lies beneath.</summary>
    public void EndLayer()
    {
        if (layerWeight > 0)
        {
            var mixed = layerSum + (value * (1 - layerWeight));
            value = isRotation ? Vector4.Normalize(mixed) : mixed;
            layerSum = Vector4.Zero;
            layerWeight = 0;
        }
    }

    /// <summary>Writes the mix. A property that is no longer driven goes back to rest once, and is let go.</summary>
    public void Apply()
    {
        if (isDriven)
        {
            isDriven = false;
            property.Write(owner, value);
            written = property.Read(owner);
        }
        else if (written is not null)
        {
            NoteRest();
            written = null;
            property.Write(owner, rest);
        }
    }

    // Any value that animation did not write itself is the new rest.
    private void NoteRest()
    {
        var current = property.Read(owner);
        if (current != written)
        {
            rest = current;
        }
    }
}
