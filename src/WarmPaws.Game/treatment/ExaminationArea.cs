namespace WarmPaws.Rules.Treatment;

/// <summary>A body area that the examination can look at, from one or more views.</summary>
public sealed class ExaminationArea
{
    public string editorID { get; init; } = string.Empty;

    public AnimalObjectPosition position { get; init; }

    public ExaminationTestPoint[] testPoints { get; init; } = [];

    public Node? displayPoint { get; init; }

    public float lastBestRelVal { get; private set; } = -1;

    public bool visible { get; private set; }

    public bool relevant { get; private set; }

    public bool found { get; private set; }

    public CameraTarget? bestCamPos { get; private set; }

    public Node? bestFxPosition { get; private set; }

    public void Init(bool _relevant)
    {
        foreach (var point in testPoints)
        {
            point.Init();
        }

        relevant = _relevant;
        found = false;
    }

    public void SetRelevant(bool _relevant) => relevant = _relevant;

    public void SetFound(bool _found) => found = _found;

    /// <summary>
    /// Visible when relevant and one view faces the camera; the best view gives the pose and the effect.
    /// </summary>
    public bool Check(Vector3 _camForward)
    {
        if (!relevant)
        {
            visible = false;
            return false;
        }

        lastBestRelVal = -1;
        foreach (var point in testPoints)
        {
            if (point.Check(_camForward) && point.lastRelVal > lastBestRelVal)
            {
                lastBestRelVal = point.lastRelVal;
                bestCamPos = point.camPosition;
                bestFxPosition = point.fxPosition;
            }
        }

        visible = lastBestRelVal > 0;
        return visible;
    }
}
