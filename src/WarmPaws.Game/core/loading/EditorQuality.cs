namespace WarmPaws.Rules.Core;

/// <summary>A test aid that holds the game to one quality level. Outside editor mode it removes itself.</summary>
public sealed class EditorQuality : Component
{
    private QualityLevel qLevelOld;

    public QualityLevel qLevel { get; set; }

    protected override void OnCreate()
    {
        if (Game.editorMode)
        {
            Apply();
        }
        else
        {
            Enabled = false;
            Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (qLevel != qLevelOld)
        {
            Apply();
        }
    }

    private void Apply()
    {
        qLevelOld = qLevel;
        Game.SetQuality(qLevel);
    }
}
