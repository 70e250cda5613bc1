/*
 * Turns an effect type into a running effect: Create finds the template in infos, builds and
 * places a copy, then hands over to Fx.Init, after which the Fx component governs its own end.
 * Create reads the static instance, so OnCreate must have run first.
 */
namespace WarmPaws.Rules.Core;

public sealed record FxInfo(FxType type, Template? prefab);

/// <summary>Makes effects by their kind.</summary>
public sealed class FxManager : Component
{
    public static FxManager instance { get; private set; } = null!;

    public FxInfo[] infos { get; init; } = [];

    /// <summary>A started effect at a point of the parent, or null with an error in the log.</summary>
    public static Fx? Create(FxType _type, Node? _parent, Vector3 _pos, Action<Fx>? _onDestroy)
    {
        // The first match wins, so a later entry of the same type is not used.
        if (Array.Find(instance.infos, each => each.type == _type) is not { } info)
        {
            return Fail("could not find", _type);
        }

        if (info.prefab?.Build() is not { } copy)
        {
            return Fail("prefab not set", _type);
        }

        if (copy.Get<Fx>() is not { } effect)
        {
            return Fail("prefab has no Fx component", _type);
        }

        copy.Named($"fx_{_type}").Scaled(1).At(_pos).SetParent(_parent ?? Scenes.Root);
        copy.Active = true;
        // Comes last, since it may start the clip, particles or sound at once.
        effect.Init(_onDestroy);
        return effect;
    }

    protected override void OnCreate() => instance = this;

    private static Fx? Fail(string _reason, FxType _type)
    {
        Log.Error($"FxManager.Create - {_reason}: {_type}");
        return null;
    }
}
