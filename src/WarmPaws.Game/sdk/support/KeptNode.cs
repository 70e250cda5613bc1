namespace Plimo;

internal static class KeptNode
{
    /// <summary>Puts the component on a new node that outlives every scene, and answers it.</summary>
    public static T Holding<T>(string nodeName, T component)
        where T : Component
    {
        Scenes.Keep(new Node(nodeName).With(component));
        return component;
    }
}
