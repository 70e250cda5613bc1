/*
 * Holds the clips for a bubble's appearing, staying and leaving, which may be null. Compare
 * returns 0, ranking any two bubbles equal.
 */
namespace WarmPaws.Rules.Patients;

public sealed class BubblePosition : Component
{
    public Clip? aniShow { get; init; }

    public Clip? aniStay { get; init; }

    public Clip? aniRemove { get; init; }

    public void Init()
    {
    }

    public void Show()
    {
    }

    public void Remove()
    {
    }

    public static int Compare(BubblePosition _a, BubblePosition _b) => 0;
}
