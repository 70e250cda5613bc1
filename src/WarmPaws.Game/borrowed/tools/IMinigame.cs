/*
 * Base class for the treatment minigames. The init properties configure a minigame once, while
 * those with a setter hold the state of a run, such as the phase, the drag flag and the idle time.
 * The virtual methods have empty bodies, so a subclass overrides just those it needs. Being an
 * abstract class despite its prefix, it takes up a subclass's single base class.
 */
namespace WarmPaws.Rules.Treatment;

public abstract class IMinigame : Component
{
    public const float helpDelay = 3.0f;

    public TherapyID therapy { get; init; }

    public MinigameScreenID screenID { get; init; }

    /// <summary>
    /// True unless configured otherwise, so a minigame that must not lead on has to switch it off.
    /// </summary>
    public bool startNextTherapy { get; init; } = true;

    public AnimalTargetType animalTarget { get; init; } = AnimalTargetType.std;

    public int animatorMinigameState { get; init; }

    public string locaHint { get; init; } = string.Empty;

    public Node? helpAnchorStart { get; set; }

    public Node? helpAnchorTarget { get; set; }

    public HidableObjectType objectsToHideInRoom { get; init; }

    public int rewardXP { get; init; }

    public float waitAfterFinish { get; set; }

    public MinigamePhase phase { get; set; }

    public bool dragActive { get; set; }

    public float idleCounter { get; set; }

    public RaycastHit hitInfo { get; set; }

    public Node? delayedDestructable { get; set; }

    public bool useAlternateHelpObject { get; set; }

    public bool continueAfterMinigame { get; set; } = true;

    public Room? hiddenObjectsRoom { get; set; }

    public virtual void Init(TherapyID _therapy, bool _teleported)
    {
    }

    public virtual void DeInit(bool _success)
    {
    }

    public virtual void Reset()
    {
    }

    public virtual void OnItemDrag(Item _item, Vector2 _mousePos)
    {
    }

    public virtual void OnItemMove(Item _item, Vector2 _mousePos)
    {
    }

    public virtual void OnItemDrop(Item _item, Vector2 _mousePos, DropTargetType _uiTarget)
    {
    }

    public virtual void OnClose()
    {
    }

    public virtual void OnButton(MinigameButtonID _id)
    {
    }

    public virtual void OnEvent(MinigameAnimatorEventType _event)
    {
    }

    public virtual void OnAnimalEvent(AnimalAnimEventType _event)
    {
    }

    /// <summary>
    /// Returns true whether or not the room is being left; a subclass overrides it to answer
    /// differently.
    /// </summary>
    public virtual bool OnUIWantsToClose(bool _leaveRoom) => true;

    public virtual void DontContinueAfter()
    {
    }

    /// <summary>
    /// Not virtual, unlike the hooks above, so subclasses cannot override how anchors are set.
    /// </summary>
    public void SetHelpAnchor(Node _anchor)
    {
    }

    public void SetHelpAnchors(Node _start, Node _target)
    {
    }

    public void ShowHelp(bool _show)
    {
    }

    public void StartCamBack()
    {
    }

    public void OnCamBack()
    {
    }

    protected override void OnFrame()
    {
    }
}
