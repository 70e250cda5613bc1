/*
 * Places a help hand at a start anchor and turns it towards a target anchor. The anchors are set
 * first, then ShowHelp picks the normal or the alternate hand and places it; while show is true,
 * OnFrame repeats UpdatePosition so that the hand follows moving anchors. Both kinds of anchor are
 * brought into canvas positions before the direction is taken.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>A screen with a help hand that stands at one anchor and points at another.</summary>
public class SimpleHelpScreen : IMinigameScreen
{
    private const float radToDeg = 57.29578f;

    public required UiNode helpObject { get; init; }

    /// <summary>The hand of the gestures that turn the other way round, if there is one.</summary>
    public UiNode? helpObjectAlternate { get; init; }

    public Vector2 posStart { get; private set; }

    public Vector2 posTarget { get; private set; }

    public Node? anchorStart { get; private set; }

    public Node? anchorTarget { get; private set; }

    public UiNode? anchorStart2D { get; private set; }

    public UiNode? anchorTarget2D { get; private set; }

    public bool show { get; private set; }

    public UiNode? curHelpObject { get; private set; }

    /// <summary>The signed angle in degrees from one normalised direction to another.</summary>
    public static float SignedAngle(Vector2 _from, Vector2 _to) =>
        MathF.Atan2((_from.Y * _to.X) - (_from.X * _to.Y), (_from.X * _to.X) + (_from.Y * _to.Y)) * radToDeg;

    public void ShowHelp(bool _show) => ShowHelp(_show, _alternate: false);

    public void ShowHelp(bool _show, bool _alternate)
    {
        show = _show;
        helpObject.Active = _show && !_alternate;
        helpObjectAlternate?.Active = _show && _alternate;
        // Becomes null when the alternate is asked for but not set, and UpdatePosition then does
        // nothing.
        curHelpObject = _alternate ? helpObjectAlternate : helpObject;
        if (_show)
        {
            UpdatePosition();
        }
    }

    /// <summary>
    /// Leaves show as it is, so OnFrame goes on placing the hidden hand; ShowHelp makes it visible
    /// again.
    /// </summary>
    public void HideHelp() => curHelpObject?.Active = false;

    public void SetStartAnchor(Node? _anchor)
    {
        anchorStart = _anchor;
        // Null for a scene anchor, which is how PositionOf tells the two kinds apart.
        anchorStart2D = _anchor as UiNode;
    }

    public void SetTargetAnchor(Node? _anchor)
    {
        anchorTarget = _anchor;
        anchorTarget2D = _anchor as UiNode;
    }

    public void SetAnchors(Node? _start, Node? _target)
    {
        SetStartAnchor(_start);
        SetTargetAnchor(_target);
    }

    public void SetHelp(Node? _start, Node? _target, bool _show)
    {
        // The anchors come first because ShowHelp places the hand at once and would otherwise use
        // the old ones.
        SetAnchors(_start, _target);
        ShowHelp(_show);
    }

    public void UpdatePosition()
    {
        if (anchorStart is null || curHelpObject is not { } hand)
        {
            return;
        }

        posStart = PositionOf(anchorStart, anchorStart2D);
        hand.AnchoredPosition = posStart;
        // With no separate target the hand stands upright, and posTarget keeps its last value.
        if (anchorTarget is null || anchorTarget == anchorStart)
        {
            hand.LocalRotation = Quaternion.Identity;
            return;
        }

        posTarget = PositionOf(anchorTarget, anchorTarget2D);
        var toTarget = posTarget - posStart;
        // Anchors can coincide on the canvas, and normalising a zero vector would give NaN for the
        // rotation.
        if (toTarget.LengthSquared() <= 0)
        {
            hand.LocalRotation = Quaternion.Identity;
            return;
        }

        // The unturned hand points up. SignedAngle counts clockwise as positive, while a turn
        // about Z goes the other way, hence the minus: a target straight to the right gives 90, so
        // the hand turns by -90 degrees.
        var angle = -SignedAngle(Vector2.UnitY, Vector2.Normalize(toTarget));
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle / radToDeg);
    }

    protected override void OnFrame()
    {
        if (show)
        {
            UpdatePosition();
        }
    }

    // A scene anchor is projected; a canvas anchor is read where the canvas lays it out.
    private static Vector2 PositionOf(Node _anchor, UiNode? _anchor2D) =>
        _anchor2D is not null
            ? UISystem.rectCanvas.FromScreen(_anchor2D.ScreenRect.Center)
            : UISystem.GetUIPosition(_anchor.Position);
}
