using System.Runtime.InteropServices;

namespace WarmPaws.Engine.Graphics;

/// <summary>
/// The bones of a corner and their weights as a mesh keeps them: 8 bytes in place of 20. Each weight is a count of
/// 255ths, and together they make exactly 255, so that a posed corner keeps its distance from its bones.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedWeights
{
    private const float Whole = byte.MaxValue;

    private readonly byte bone0;
    private readonly byte bone1;
    private readonly byte bone2;
    private readonly byte bone3;
    private readonly byte weight0;
    private readonly byte weight1;
    private readonly byte weight2;
    private readonly byte weight3;

    public PackedWeights(in BoneWeights weights)
    {
        (bone0, bone1, bone2, bone3) = (weights.Bone0, weights.Bone1, weights.Bone2, weights.Bone3);
        Span<int> parts = stackalloc int[4];
        var total = Vector4.Dot(weights.Weights, Vector4.One);
        for (var slot = 0; slot < parts.Length; slot++)
        {
            parts[slot] = total > 0 ? (int)MathF.Round(weights.Weights[slot] / total * Whole) : 0;
        }

        // Rounding may leave a 255th or two over or short: the heaviest weight takes up the difference.
        var heaviest = 0;
        for (var slot = 1; slot < parts.Length; slot++)
        {
            heaviest = parts[slot] > parts[heaviest] ? slot : heaviest;
        }

        var sum = parts[0] + parts[1] + parts[2] + parts[3];
        parts[heaviest] += total > 0 ? byte.MaxValue - sum : 0;
        (weight0, weight1, weight2, weight3) = ((byte)parts[0], (byte)parts[1], (byte)parts[2], (byte)parts[3]);
    }

    public byte Bone(int slot) => slot switch
    {
        0 => bone0,
        1 => bone1,
        2 => bone2,
        _ => bone3,
    };

    /// <summary>Whether the bone in this slot moves the corner at all.</summary>
    public bool Moves(int slot) => slot switch
    {
        0 => weight0 > 0,
        1 => weight1 > 0,
        2 => weight2 > 0,
        _ => weight3 > 0,
    };

    public BoneWeights ToWeights() =>
        new(bone0, bone1, bone2, bone3, new Vector4(weight0, weight1, weight2, weight3) / Whole);
}
