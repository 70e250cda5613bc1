/*
 * Keeps one static list of labels, each tied to a scene node. Add makes a label from the prefab
 * and runs Calculate on it at once; OnFrame then repeats that for each entry, until Remove
 * destroys the label. Add reads the static instance, so OnCreate must have run first.
 */
namespace WarmPaws.Rules.UI;

/// <summary>Labels that float above things in the scene, and fade away from the middle of the view.</summary>
public sealed class UINames : UIGroup
{
    private const float distanceRange = 0.2f;
    private const float fadeOffset = 0.2f;
    private const float faintestShown = 0.05f;

    private static readonly Vector2 center = new(0.5f, 0.5f);
    private static readonly List<NamesEntry> list = [];

    public static UINames instance { get; private set; } = null!;

    /// <summary>A node with a label on it.</summary>
    public required Template prefab { get; init; }

    public static void Add(Node _followed, float _height, string _locaID)
    {
        var text = instance.prefab.Instantiate(instance.Node).Named(_locaID).Scaled(1).Require<Label>();
        text.Text = LocaManager.GetString(_locaID);
        // The label's own colours are stored here because Calculate overwrites them; fading from
        // the stored ones keeps the fade from compounding frame by frame.
        var entry = new NamesEntry(_followed, _height, text, text.Color, text.OutlineColor, text.ShadowColor);
        list.Add(entry);
        Calculate(entry);
    }

    /// <summary>Removes the first label that follows the node.</summary>
    public static void Remove(Node _followed)
    {
        if (list.Find(each => each.followed == _followed) is { } entry)
        {
            entry.text.Node.Destroy();
            list.Remove(entry);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        foreach (var entry in list)
        {
            Calculate(entry);
        }

        base.OnFrame();
    }

    private static void Calculate(NamesEntry _entry)
    {
        var camera = CamControl.GetCamera();
        var position = _entry.followed.Position;
        var distance = Vector2.Distance(camera.WorldToViewport(position).AsVector2(), center);
        // Full strength up to a distance of about 0.17, nothing from 1 on. At 0.4 it gives 0.5 -
        // 0.2 = 0.3, squared 0.09, still shown; beyond about 0.47 the square falls below
        // faintestShown.
        var closeness = Scalar.Clamp01((distanceRange / distance) - fadeOffset);
        var strength = closeness * closeness;
        var fade = Color.White.WithAlpha(strength);

        var text = _entry.text;
        // A hidden label stays in the list, so it can return.
        text.Node.Active = strength > faintestShown;
        text.Color = _entry.colText * fade;
        text.OutlineColor = _entry.colOutline * fade;
        text.ShadowColor = _entry.colShadow * fade;
        text.Node.Position = camera.WorldToScreen(position + (Vector3.UnitY * _entry.height));
    }

    private sealed record NamesEntry(
        Node followed, float height, Label text, Color colText, Color colOutline, Color colShadow);
}
