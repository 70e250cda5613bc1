using WarmPaws.Engine;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Core;

/// <summary>A bare engine with fresh rules, for tests that bring their own few components.</summary>
public abstract class RulesTest : IDisposable
{
    protected RulesTest()
    {
        World = new TestApp(new AppSetup { Resources = Library, GameAssemblies = [typeof(Game).Assembly] });
    }

    private protected TestApp World { get; }

    private protected ResourceLibrary Library { get; } = new();

    public void Dispose() => World.Dispose();

    protected static T Place<T>(T component, params Component[] neighbours)
        where T : Component
    {
        Scenes.Add(new Node(typeof(T).Name).With([.. neighbours, component]));
        return component;
    }
}
