/*
 * Specialises IMinigame for treatments in which one type of item is dropped on the animal. It
 * overrides the start and the item hooks, and adds virtual methods for failure, item use and
 * finish that further subclasses can override.
 */
namespace WarmPaws.Rules.Treatment;

public class MinigameSimpleItemDrop : IMinigame
{
    public ItemType itemType { get; init; }

    public Sound? soundOnDrop { get; init; }

    public float soundDelay { get; set; }

    public Node? stdFxObj { get; init; }

    public float stdFxDistance { get; init; } = 0.5f;

    /// <summary>
    /// Empty by default, so it can be looped over without a null check.
    /// </summary>
    public AnimalObjectPosition[] itemTargets { get; init; } = [];

    public ItemVariation usedItem { get; set; }

    public bool startItemSound { get; set; }

    /// <summary>
    /// The overrides do not call their base versions, so work added to those would not run here.
    /// </summary>
    public override void Init(TherapyID _therapy, bool _teleported)
    {
    }

    public override void OnItemDrag(Item _item, Vector2 _mousePos)
    {
    }

    public override void OnItemMove(Item _item, Vector2 _mousePos)
    {
    }

    public override void OnItemDrop(Item _item, Vector2 _mousePos, DropTargetType _uiTarget)
    {
    }

    public virtual void OnFailed()
    {
    }

    public virtual void OnItem(Item _item, Vector2 _mousePos)
    {
    }

    public virtual void OnFinish()
    {
    }
}
