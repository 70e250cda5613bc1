using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.UI;

/// <summary>
/// The root of a tree of interface nodes. It covers the screen and is scaled so that <see cref="DesignSize"/> always
/// fits: a wider or taller screen gives it more units that way. Later children lie in front. Canvases don't nest.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> BackToFront = [];
    private static readonly List<UiNode> Hits = [];

    public Canvas()
    {
        // Whatever is created with it may measure the interface.
        Order = int.MinValue;
    }

    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Pixels for each canvas unit.</summary>
    public static float ScaleFactor => Math.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>A canvas with a higher number lies in front.</summary>
    public int SortOrder { get; init; }

    public UiNode Root => UiNode.Of(this);

    /// <summary>A new node with a canvas on it.</summary>
    public static UiNode Create(string name, int sortOrder = 0) =>
        new UiNode(name).With(new Canvas { SortOrder = sortOrder });

    /// <summary>
    /// Clears the list and fills it with everything that the interface shows. It first takes one picture that was asked
    /// for ahead of need.
    /// </summary>
    public static void DrawAll(DrawList list)
    {
        Sprite.SupplyOneAhead();
        list.Clear();
        foreach (var canvas in BackToFront)
        {
            DrawPass.Run(canvas.Root, list);
        }
    }

    /// <summary>Fills the list with the nodes that a pointer at the screen point hits, from front to back.</summary>
    public static void HitAll(Vector2 screenPoint, List<UiNode> hits)
    {
        hits.Clear();
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            HitPass.Run(BackToFront[i].Root, screenPoint, hits);
        }
    }

    /// <summary>The frontmost node that a pointer at the screen point hits.</summary>
    public static UiNode? HitAt(Vector2 screenPoint)
    {
        HitAll(screenPoint, Hits);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in BackToFront)
        {
            canvas.Root.LayOut();
        }
    }

    protected internal override void OnCreate()
    {
        FitScreen();
        Screen.Resized.Subscribe(this, FitScreen);
    }

    protected internal override void OnEnable() =>
        BackToFront.Insert(BackToFront.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected internal override void OnDisable() => BackToFront.Remove(this);

    private void FitScreen()
    {
        Root.Size = Screen.Size / ScaleFactor;
        Root.LocalScale = new Vector3(ScaleFactor, ScaleFactor, 1);
        Root.AnchoredPosition = Screen.Size / 2;
        Root.LayOut();
    }
}
