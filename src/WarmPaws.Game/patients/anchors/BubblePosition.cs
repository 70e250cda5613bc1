/*
 * Runs a foam bubble through the states New, Showing, Staying, Removing and Removed. Init picks a
 * material and hides the bubble, and Show and Remove start a clip and set the state. OnFrame makes
 * the remaining steps, each once the player has stopped playing.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>One foam bubble of a wash: it swells in, stays, and pops away when washed off.</summary>
public sealed class BubblePosition : Component
{
    public const int New = -1;
    public const int Showing = 0;
    public const int Staying = 1;
    public const int Removing = 2;
    public const int Removed = 3;

    public Clip? aniShow { get; init; }

    public Clip? aniStay { get; init; }

    public Clip? aniRemove { get; init; }

    public IReadOnlyList<Material> materials { get; init; } = [];

    public int state { get; private set; } = New;

    public ClipPlayer? player { get; private set; }

    /// <summary>Orders bubbles by name, so that a wash shows them in a fixed order.</summary>
    public static int Compare(BubblePosition _a, BubblePosition _b) =>
        string.CompareOrdinal(_a.Node.Name, _b.Node.Name);

    public void Init()
    {
        if (Node.GetBelow<Renderer>(includeInactive: true) is { } renderer && materials.Count > 0)
        {
            renderer.Material = Chance.Pick(materials);
        }

        Node.Active = false;
        Node.LocalScale = Vector3.Zero;
    }

    public void Show()
    {
        Node.Active = true;
        player ??= Node.Get<ClipPlayer>();
        if (player is null)
        {
            // The node is already active here, but the state is unchanged and OnFrame does nothing
            // without a player.
            Log.Error("BubblePosition without animation component in " + (Node.Parent?.Name ?? Node.Name));
            return;
        }

        if (aniShow is not null)
        {
            // A random starting point keeps bubbles shown together from moving in step.
            player.Play(aniShow).NormalizedTime = Chance.Value();
        }

        state = Showing;
    }

    public void Remove()
    {
        player ??= Node.Get<ClipPlayer>();
        if (aniRemove is not null && player is not null)
        {
            player.Play(aniRemove);
        }
        else
        {
            // OnFrame waits for the player to stop, so without a removal clip the running one is
            // ended and the bubble goes at the next frame.
            player?.Stop();
        }

        state = Removing;
    }

    public void OrientTo(Vector3 _direction)
    {
        // A zero vector has no direction to face, so the rotation is kept.
        if (_direction != Vector3.Zero)
        {
            Node.Rotation = Angles.Facing(_direction);
        }
    }

    protected override void OnFrame()
    {
        if (player is null || player.IsPlaying)
        {
            return;
        }

        if (state == Showing)
        {
            if (aniStay is not null)
            {
                player.Play(aniStay);
            }

            // The state advances even without a stay clip; the bubble then rests until Remove is
            // called.
            state = Staying;
            return;
        }

        if (state == Removing)
        {
            Node.Active = false;
            state = Removed;
        }
    }
}
