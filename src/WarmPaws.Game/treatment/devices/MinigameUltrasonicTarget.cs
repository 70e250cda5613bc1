/*
 * Advances a looping picture sequence by elapsed time while MinigameUltrasonic has the probe down;
 * lifting it freezes the current frame, from which play resumes.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>An animated ultrasound picture: it runs through its frames while it plays.</summary>
public sealed class MinigameUltrasonicTarget : Component
{
    private Image? image;

    public Sprite[] frameSprites { get; init; } = [];

    public float fps { get; init; } = 30;

    public float time { get; set; }

    public int frame { get; set; }

    public bool play { get; set; }

    protected override void OnCreate()
    {
        image = Node.Get<Image>();
        Show();
    }

    protected override void OnFrame()
    {
        // A negative fps would give a negative step and an endless loop below.
        if (!play || fps <= 0)
        {
            return;
        }

        time += Time.Delta;
        var step = 1 / fps;
        // Leftover time carries over: at 10 fps, 0.25 s advances two frames and keeps 0.05 s.
        while (time >= step)
        {
            time -= step;
            frame++;
        }

        Show();
    }

    private void Show()
    {
        if (image is null || frameSprites.Length == 0)
        {
            return;
        }

        // The count runs past the array and wraps here: with 4 sprites, frame 5 shows index 1.
        image.Sprite = frameSprites[frame % frameSprites.Length];
    }
}
