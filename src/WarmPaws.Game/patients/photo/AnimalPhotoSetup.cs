namespace WarmPaws.Rules.Patients;

/// <summary>How the photos of one kind are taken: their size and the sets they may be taken in.</summary>
public sealed class AnimalPhotoSetup
{
    public string editorID { get; init; } = string.Empty;

    public AnimalPhotoType type { get; init; }

    public int photoWidth { get; init; } = 256;

    public int photoHeight { get; init; } = 256;

    public float aspect { get; init; } = 1;

    public IReadOnlyList<PhotoSet> photoSets { get; init; } = [];
}

/// <summary>
/// A backdrop with a place for the animal, and the anchor on its body that the camera takes its pose from.
/// </summary>
public sealed class PhotoSet
{
    public string editorID { get; init; } = string.Empty;

    public AnimalObjectType camPosition { get; init; }

    public required Node animalPosition { get; init; }

    /// <summary>The animation state that the animal plays for the photo; empty keeps its own.</summary>
    public string animatorState { get; init; } = string.Empty;

    public Color backgroundColor { get; init; } = Color.White;

    /// <summary>
    /// Widens the anchor's view, so that a whole animal and some ground around it fit; 0 keeps the anchor's.
    /// </summary>
    public float fieldOfView { get; init; }

    public IReadOnlyList<Node> objects { get; init; } = [];

    public void SetActive(bool _active)
    {
        foreach (var node in objects)
        {
            node.Active = _active;
        }
    }
}

/// <summary>The patient and the photo, or null when none could be taken.</summary>
public delegate void PhotoDelegate(AnimalData _animal, Texture? _photo);

/// <summary>A photo that waits its turn.</summary>
public sealed record PendingPhoto(AnimalPhotoSetup setupInfo, AnimalData animal, PhotoSet set, PhotoDelegate? callback);
