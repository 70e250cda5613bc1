namespace WarmPaws.Rules.Core;

/// <summary>Fades its node's canvas group out once the game scene has loaded behind it.</summary>
public sealed class AutoFadeOut : Component
{
    private const string gameScene = "main";

    private bool started;
    private float counter;

    public float duration { get; init; } = 1;

    public float delay { get; init; } = 1;

    /// <summary>Removed when the fade has ended.</summary>
    public required Node objToDestroy { get; init; }

    protected override void OnEnable() => Scenes.Loaded.Subscribe(this, OnSceneLoaded);

    protected override void OnDisable() => Scenes.Loaded.Unsubscribe(OnSceneLoaded);

    protected override void OnFrame()
    {
        if (!started)
        {
            return;
        }

        counter += Time.Delta;
        Node.Require<CanvasGroup>().Alpha = 1 - Scalar.Share(delay, delay + duration, counter);
        if (counter >= delay + duration)
        {
            objToDestroy.Destroy();
        }
    }

    private void OnSceneLoaded(string _name) => started |= _name == gameScene;
}
