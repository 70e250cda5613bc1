/*
 * Holds the areas twice: areaList as configured, for the loops, and table, indexed by body
 * position, for lookups. OnStart fills the table, finds the AnimalObjects on the same node and
 * resets the areas. A caller then marks areas relevant and switches the component active, after
 * which each frame's Check refreshes their visibility and colliders. SetFound records a find and
 * passes the new progress to the hint display.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The body areas of an animal that the examination can inspect. While active it lets only the relevant areas that
/// face the camera be tapped.
/// </summary>
public sealed class ExaminationAreas : Component
{
    /// <summary>
    /// The minus sign turns the camera's forward back towards the viewer, to compare with views
    /// that point out of the body. The length has no effect, because the angle is divided by both
    /// lengths.
    /// </summary>
    private const float towardsCamera = -10;

    /// <summary>
    /// Has its full size from the start, so a lookup before OnStart yields null.
    /// </summary>
    private ExaminationArea?[] table = new ExaminationArea?[(int)AnimalObjectPosition.COUNT];

    public ExaminationArea[] areaList { get; init; } = [];

    public IReadOnlyList<ExaminationArea?> areas => table;

    public int numAreas => areaList.Length;

    public bool active { get; private set; }

    public AnimalObjects? objects { get; private set; }

    public void Reset()
    {
        foreach (var area in areaList)
        {
            area.Init(false);
        }
    }

    /// <summary>
    /// Switching off only stops the checks; the colliders stay as the last Check left them.
    /// </summary>
    public void SetActive(bool _active) => active = _active;

    public void Check()
    {
        var reference = CamControl.GetCamera().Node.Forward * towardsCamera;
        foreach (var area in areaList)
        {
            // Area.Check returns false for an irrelevant area, so its collider goes off as well.
            objects?.EnableCollider(area.position, area.Check(reference));
        }
    }

    public ExaminationArea? GetArea(AnimalObjectPosition _position) => GetArea((int)_position);

    public ExaminationArea? GetArea(int _position) =>
        _position >= 0 && _position < table.Length ? table[_position] : null;

    /// <summary>
    /// Takes an index into areaList, unlike GetArea(int), which takes the number of a body
    /// position.
    /// </summary>
    public AnimalObjectPosition GetPosition(int _index) =>
        _index >= 0 && _index < areaList.Length ? areaList[_index].position : AnimalObjectPosition.undef;

    /// <summary>
    /// Goes through Init, which also clears found, so marking an area relevant again makes it count
    /// as not yet found.
    /// </summary>
    public void SetRelevant(AnimalObjectPosition _position, bool _relevant) => GetArea(_position)?.Init(_relevant);

    public bool IsRelevant(AnimalObjectPosition _position) => GetArea(_position)?.relevant ?? false;

    public bool WasFound(AnimalObjectPosition _position) => GetArea(_position)?.found ?? false;

    public bool IsVisible(AnimalObjectPosition _position) => GetArea(_position)?.visible ?? false;

    /// <summary>True while some relevant area is still to be found.</summary>
    public bool LeftRelevants()
    {
        foreach (var area in areaList)
        {
            if (area.relevant && !area.found)
            {
                return true;
            }
        }

        return false;
    }

    public void SetFound(AnimalObjectPosition _position, bool _found)
    {
        GetArea(_position)?.SetFound(_found);
        UpdateHintProgress();
    }

    public void UpdateHintProgress()
    {
        var relevant = 0;
        var found = 0;
        foreach (var area in areaList)
        {
            if (area.relevant)
            {
                relevant++;
                found += area.found ? 1 : 0;
            }
        }

        // With nothing relevant the share is 0, which avoids a division by zero. Two found of
        // three relevant areas give about 0.67 and "2/3".
        var share = relevant > 0 ? found / (float)relevant : 0;
        MinigameUI.ShowHintProgress(share, CountLabel.Of(found, relevant));
    }

    public float GetRelValue(AnimalObjectPosition _position) => GetArea(_position)?.lastBestRelVal ?? 0;

    public Vector3 GetDisplayPosition(AnimalObjectPosition _position) =>
        GetArea(_position)?.displayPoint?.Position ?? Vector3.Zero;

    /// <summary>
    /// The pose of the best view in the latest check that had one; it remains after the area has
    /// turned away.
    /// </summary>
    public CameraTarget? GetCamPosition(AnimalObjectPosition _position) => GetArea(_position)?.bestCamPos;

    public Node GetFxPosition(AnimalObjectPosition _position) => GetArea(_position)?.bestFxPosition ?? Node;

    protected override void OnStart()
    {
        table = new ExaminationArea?[(int)AnimalObjectPosition.COUNT];
        foreach (var area in areaList)
        {
            var slot = (int)area.position;
            if (table[slot] is not null)
            {
                // The first area keeps the slot. A later one for the same position cannot be
                // looked up, but stays in areaList.
                Log.Error($"ExaminationAreas.Start - area already set: {area.position}");
                continue;
            }

            table[slot] = area;
        }

        objects = Node.Get<AnimalObjects>();
        if (objects is null)
        {
            Log.Error($"ExaminationAreas.Start - AnimalObjects not found in {Node.Name}");
        }
        else
        {
            objects.EnableAllColliders(false);
        }

        Reset();
    }

    protected override void OnFrame()
    {
        if (active)
        {
            Check();
        }
    }
}
