namespace WarmPaws.Rules.Treatment;

/// <summary>One screen of the minigame panel, shown while a minigame of its kind runs.</summary>
public class IMinigameScreen : Component
{
    public MinigameScreenID id { get; init; }

    /// <summary>True when the screen took the back key itself.</summary>
    public virtual bool OnBack() => false;
}
