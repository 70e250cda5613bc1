namespace WarmPaws.Rules.Patients;

/// <summary>What a photo of a patient is for.</summary>
public enum AnimalPhotoType
{
    none,
    portrait,
    postcard,
    postcardTest,
}
