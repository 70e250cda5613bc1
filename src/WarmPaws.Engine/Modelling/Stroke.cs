namespace WarmPaws.Engine.Modelling;

internal enum StrokeKind
{
    Add,
    Carve,
    Paint,
}

/// <summary>One step of a sculpt. Its softness is the width of the fillet or, for paint, of the edge.</summary>
internal sealed record Stroke(StrokeKind Kind, Form Form, Color Color, float Softness, int Bone);
