namespace WarmPaws.Rules.Core;

/// <summary>Lets its node survive changes of scene.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Scenes.Keep(Node);
}

/// <summary>Switches its node off as soon as it is created.</summary>
public sealed class DisableOnStart : Component
{
    protected override void OnCreate() => Node.Active = false;
}

/// <summary>Of all the nodes that carry one, only the first to start survives.</summary>
public sealed class OneInstance : Component
{
    private static OneInstance? instance;

    protected override void OnStart()
    {
        if (instance is { IsDestroyed: false })
        {
            Node.Destroy();
        }
        else
        {
            instance = this;
        }
    }
}
