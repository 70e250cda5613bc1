using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Content.Minigames.Tools;

/// <summary>What one part of a tool does over a clip, at a moment from 0 to 1. Each is relative to its rest.</summary>
internal sealed record PartMotion(
    string Path,
    Func<float, Vector3>? Move = null,
    Func<float, Vector3>? Turn = null,
    Func<float, Vector3>? Stretch = null,
    Func<float, bool>? Show = null);

/// <summary>
/// A tool in the hand: its parts, and the three clips that place it, follow the finger's progress and take it away.
/// The tool stands in its own space with its working end at the origin and the skin's outward normal along +y.
/// </summary>
public sealed class ToolRig
{
    public const string Placement = "place";
    public const string Progress = "progress";
    public const string Removal = "remove";

    private const float PlaceSeconds = 0.6f;
    private const float ProgressSeconds = 1;
    private const float RemoveSeconds = 0.5f;

    internal ToolRig(string name, Func<Node> build, PartMotion[] place, PartMotion[] progress, PartMotion[] remove)
    {
        Name = name;
        this.build = build;
        motions = new Dictionary<string, PartMotion[]>
        {
            [Placement] = place,
            [Progress] = progress,
            [Removal] = remove,
        };
        Clips =
        [
            MakeClip(Placement, PlaceSeconds, place),
            MakeClip(Progress, ProgressSeconds, progress),
            MakeClip(Removal, RemoveSeconds, remove),
        ];
    }

    private readonly Func<Node> build;
    private readonly Dictionary<string, PartMotion[]> motions;

    public string Name { get; }

    /// <summary>Placement, progress, removal: the names that a template lists in that order.</summary>
    public static string[] ClipNames { get; } = [Placement, Progress, Removal];

    public Clip[] Clips { get; }

    /// <summary>The tool with its clip player, at rest.</summary>
    public Node Build() => build().With(new ClipPlayer(Clips));

    /// <summary>The tool driven by a state machine in place of its clip player.</summary>
    public Node Build(StateMachine machine) => build().With(new Animator(machine));

    /// <summary>A stretch of the progress clip as a clip of its own, such as one stitch of three.</summary>
    public Clip Segment(string name, float seconds, float from, float to) =>
        MakeClip(name, seconds, [.. motions[Progress].Select(motion => Within(motion, from, to))]);

    /// <summary>The tool as one clip shows it at a moment, without playing: for pictures.</summary>
    public Node Posed(string clip, float moment)
    {
        var node = build();
        foreach (var motion in motions[clip])
        {
            Apply(motion, Find(node, motion.Path), moment);
        }

        return node;
    }

    internal static Node Part(string name, Mesh mesh) => new Node(name).With(new MeshRenderer(mesh));

    internal static Node Part(string name, Mesh mesh, Vector3 position) => Part(name, mesh).At(position);

    private static Clip MakeClip(string name, float seconds, PartMotion[] parts)
    {
        var clip = Clip.Once(name, seconds);
        foreach (var part in parts)
        {
            clip = part.Move is { } move ? clip.Move(part.Path, move) : clip;
            clip = part.Turn is { } turn ? clip.Turn(part.Path, turn) : clip;
            clip = part.Stretch is { } stretch ? clip.Stretch(part.Path, stretch) : clip;
            clip = part.Show is { } show ? clip.Show(part.Path, show) : clip;
        }

        return clip;
    }

    private static PartMotion Within(PartMotion motion, float from, float to)
    {
        return new PartMotion(motion.Path, Map(motion.Move), Map(motion.Turn), Map(motion.Stretch), Map(motion.Show));

        Func<float, T>? Map<T>(Func<float, T>? curve) =>
            curve is null ? null : moment => curve(float.Lerp(from, to, moment));
    }

    private static Node Find(Node root, string path)
    {
        var node = root;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.Find(name) ?? throw new InvalidOperationException($"{root.Name} has no {path}.");
        }

        return node;
    }

    private static void Apply(PartMotion motion, Node node, float moment)
    {
        if (motion.Move is { } move)
        {
            node.LocalPosition += move(moment);
        }

        if (motion.Turn is { } turn)
        {
            node.LocalRotation *= Angles.ToRotation(turn(moment));
        }

        if (motion.Stretch is { } stretch)
        {
            node.LocalScale *= stretch(moment);
        }

        if (motion.Show is { } show)
        {
            node.Active = show(moment);
        }
    }
}
