namespace WarmPaws.Engine.UI;

/// <summary>A component that sizes its node or places the node's children, at the end of every frame.</summary>
public interface ILayout
{
    /// <summary>Runs before the children are laid out, so it may hand them a width to wrap in.</summary>
    void Prepare()
    {
    }

    /// <summary>Runs once the children have their sizes.</summary>
    void Arrange();
}

/// <summary>The ways in which a node takes the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Lays out a tree. It runs in every frame, which costs less than tracking what changed.</summary>
internal static class LayoutPass
{
    public static void Run(Node node)
    {
        Call(node, static layout => layout.Prepare());
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Run(node.Children[i]);
            }
        }

        Call(node, static layout => layout.Arrange());
    }

    public static void Resize(UiNode node, Fit fit, Vector2 size)
    {
        if ((fit & Fit.Width) != 0)
        {
            node.Width = size.X;
        }

        if ((fit & Fit.Height) != 0)
        {
            node.Height = size.Y;
        }
    }

    private static void Call(Node node, Action<ILayout> step)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not ({ Enabled: true } and ILayout layout))
            {
                continue;
            }

            try
            {
                step(layout);
            }
            catch (Exception exception)
            {
                Log.Fault(node.Components[i], exception);
            }
        }
    }
}
