namespace WarmPaws.Rules.Interface;

/// <summary>Waits until the expansion data is there, then makes what depends on it and removes its own node.</summary>
public sealed class WaitingForObb(params Template?[] _objectsToInstantiate) : Component
{
    private const string probeResource = "test";
    private const float secondsBetweenChecks = 1;

    protected override void OnCreate() => Run(CheckObb());

    private IEnumerable<Wait> CheckObb()
    {
        Log.Info("WaitingForObb:  CheckObb()");
        do
        {
            yield return Wait.Seconds(secondsBetweenChecks);
            Log.Info("WaitingForObb: not found yet");
        }
        while (Resources.Load<object>(probeResource) is null);

        foreach (var template in _objectsToInstantiate)
        {
            template?.Instantiate();
        }

        Node.Destroy();
    }
}
